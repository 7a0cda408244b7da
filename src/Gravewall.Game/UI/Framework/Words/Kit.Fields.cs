namespace Gravewall.Game.UI.Framework.Words;

public static partial class Kit
{
    /// <summary>A vertical list that takes the room left in a column; elsewhere give it a size. The content's padding spares its outlines.</summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content).FillWidth().Grow();

    public static ScrollView ScrollSideways(Node content, float height) =>
        new ScrollView(content, ScrollAxis.Horizontal).FillWidth().Height(height);
}
