namespace Gravewall.Art.Props;

/// <summary>The ornaments and movements that props share.</summary>
internal static class PropParts
{
    /// <summary>Lays an upright cylinder along +z.</summary>
    public static Vec3 Forward => new(90, 0, 0);

    /// <summary>A plump five-pointed star that faces +z.</summary>
    public static void Star(this ModelBuilder b, Vec3 centre, float radius, Colour colour)
    {
        for (var point = 0; point < 5; point++)
        {
            var (sin, cos) = MathF.SinCos(point * MathF.Tau / 5);
            b.Limb(centre, centre + (new Vec3(sin, cos, 0) * radius * 0.88f), radius * 0.42f, radius * 0.12f, colour);
        }
    }

    /// <summary>A graph of one looping clip.</summary>
    public static AnimationGraph Loop(string name, float seconds, int poses, PoseFunction pose) =>
        new([new AnimationClip(name, seconds, pose) { CachedPoses = poses }]);

    public static ModelView NewView(this Model model, ModelRole role, AnimationGraph? graph = null)
    {
        var view = new ModelView(model, role).Named(model.Name);
        return graph is null ? view : view.With(new Animator(graph));
    }
}
