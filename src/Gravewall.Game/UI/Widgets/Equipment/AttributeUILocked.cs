namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>An attribute that a higher rank brings, with that rank's name in place of the value.</summary>
public sealed class AttributeUILocked : AttributeUI
{
    private readonly UIText _rankText = Kit.Value(TextStyle.Small);

    public void Load(string attributeID, double value, RankDefine rank)
    {
        Load(attributeID, value, autoHideValue: true);
        _rankText.SetKey(rank.name).Colour = rank.color;
        RealValue.SetActive(false);
    }

    protected override Node Build() => base.Build().Containing(Row(0, Icon("lock", 64), _rankText));
}
