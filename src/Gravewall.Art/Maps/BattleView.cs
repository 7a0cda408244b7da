namespace Gravewall.Art.Maps;

/// <summary>The view that maps are dressed for: the wall lies 56 % down the screen, and its top edge is near x = -20.</summary>
public static class BattleView
{
    public static readonly Vec3 Eye = new(18.5f, 20, 0);
    public static readonly Vec3 Target = new(-1.5f, 0, 0);

    public static Camera NewCamera()
    {
        var camera = new Camera { IsMain = true };
        camera.Node.LocalPosition = Eye;
        camera.Node.LocalRotation = Geometry.Facing(Target - Eye);
        return camera;
    }
}
