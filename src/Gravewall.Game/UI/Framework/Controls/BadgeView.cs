namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>The red mark that calls for attention; it widens for a longer count.</summary>
public sealed class BadgeView(string text) : UIComponent
{
    public UIText Caption { get; } = Value(TextStyle.Badge, text);

    protected override Node Build() =>
        Row(0, Stack(Strut(34, 0), Caption)).Named("Badge").Padded(16, 0).Height(62).On(Skins.Badge);
}
