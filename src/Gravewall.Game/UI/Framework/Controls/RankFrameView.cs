namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>The frame around an item, richer with each rank from 1 to 6.</summary>
public sealed class RankFrameView(int rank) : UIComponent
{
    public UIImage Image { get; } = new(Sprite.Named(Skins.RankFrame(rank)));

    public int Rank
    {
        get;
        set => (field, Image.Sprite) = (value, Sprite.Named(Skins.RankFrame(value)));
    } = rank;

    protected override Node Build() => Image;
}
