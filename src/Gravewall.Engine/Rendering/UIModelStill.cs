namespace Gravewall.Engine.Rendering;

/// <summary>Shows a model that does not move, for next to nothing a frame.</summary>
public sealed class UIModelStill(ModelStill? still = null) : UIFieldImage
{
    public ModelStill? Still { get; set; } = still;

    public override IFieldPicture? Picture => Still;
}
