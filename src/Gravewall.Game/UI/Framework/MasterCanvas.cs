namespace Gravewall.Game.UI.Framework;

/// <summary>Leads to the canvas of the scene that is up, home or battle.</summary>
public static class MasterCanvas
{
    public static CanvasContainDialog? CurrentMasterCanvas
    {
        get => Instances.Find<CanvasContainDialog>();
        set => Instances.Set(value);
    }

    public static bool IsInGameScene
    {
        get => World.State<ShownScene>().IsBattle;
        set => World.State<ShownScene>().IsBattle = value;
    }

    private sealed class ShownScene
    {
        public bool IsBattle { get; set; }
    }
}
