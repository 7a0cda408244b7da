namespace Gravewall.Engine.Tweens;

/// <summary>The tweens of an object's place and of plain numbers. What they are called on is their target and owner.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this INodeHolder target, Vec3 position, float seconds) =>
        target.TweenVector(() => target.Node.Position, position, seconds, value => target.Node.Position = value);

    public static Tween MoveLocalTo(this INodeHolder target, Vec3 position, float seconds) =>
        target.TweenVector(() => target.Node.LocalPosition, position, seconds, value => target.Node.LocalPosition = value);

    public static Tween ScaleTo(this INodeHolder target, Vec3 scale, float seconds) =>
        target.TweenVector(() => target.Node.LocalScale, scale, seconds, value => target.Node.LocalScale = value);

    public static Tween ScaleTo(this INodeHolder target, float scale, float seconds) => target.ScaleTo(new Vec3(scale), seconds);

    /// <summary>Turns the short way to a local orientation.</summary>
    public static Tween TurnTo(this INodeHolder target, Rotation rotation, float seconds) => new(target, seconds, () =>
    {
        var from = target.Node.LocalRotation;
        return t => target.Node.LocalRotation = Rotation.Slerp(from, rotation, t);
    });

    /// <summary>Turns by angles that may exceed half a turn.</summary>
    public static Tween TurnBy(this INodeHolder target, Vec3 degrees, float seconds) => new(target, seconds, () =>
    {
        var from = target.Node.LocalRotation;
        return t => target.Node.LocalRotation = from * Geometry.Euler(degrees * t);
    });

    public static Tween JumpTo(this INodeHolder target, Vec3 position, float height, float seconds) =>
        new Tween(target, seconds, () =>
    {
        var from = target.Node.Position;
        return t => target.Node.Position = Vec3.Lerp(from, position, t) + new Vec3(0, height * 4 * t * (1 - t), 0);
    }).Eased(Ease.Linear);

    /// <summary>Jitters around the local position, ever less, and ends exactly on it.</summary>
    public static Tween Shake(this INodeHolder target, Vec3 strength, float seconds) => new Tween(target, seconds, () =>
    {
        var (rest, random) = (target.Node.LocalPosition, Rng.Cosmetic);
        return t => target.Node.LocalPosition =
            rest + (strength * (1 - t) * new Vec3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)));
    }).Eased(Ease.Linear);

    public static Tween TweenFloat(this INodeHolder target, Func<float> read, float to, float seconds, Action<float> write) =>
        new(target, seconds, () =>
        {
            var from = read();
            return t => write(float.Lerp(from, to, t));
        });

    public static Tween TweenVector(this INodeHolder target, Func<Vec3> read, Vec3 to, float seconds, Action<Vec3> write) =>
        new(target, seconds, () =>
        {
            var from = read();
            return t => write(Vec3.Lerp(from, to, t));
        });

    public static Tween TweenColour(this INodeHolder target, Func<Colour> read, Colour to, float seconds, Action<Colour> write) =>
        new(target, seconds, () =>
        {
            var from = read();
            return t => write(Colour.Lerp(from, to, t));
        });

    /// <summary>
    /// Counts through whole numbers and ends exactly on <paramref name="to"/>, however large. Each number is written once,
    /// so that a slow count does not format the same text every frame.
    /// </summary>
    public static Tween CountUp(this INodeHolder target, long from, long to, float seconds, Action<long> write) =>
        new(target, seconds, () =>
        {
            long? written = null;
            return t =>
            {
                var value = (long)(from + (((decimal)to - from) * (decimal)Math.Clamp(t, 0, 1)));
                if (value != written)
                    write((written = value).Value);
            };
        });

    /// <summary>Stops the target's tweens where they are. A node's include those of its components.</summary>
    public static void KillTweens(this INodeHolder target) => ForEachTweenOf(target, static tween => tween.Kill());

    public static void CompleteTweens(this INodeHolder target) => ForEachTweenOf(target, static tween => tween.Complete());

    private static void ForEachTweenOf(INodeHolder target, Action<Tween> action)
    {
        var tweens = Scheduler.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPartOfGroup: false, Target: { } owner } tween && (owner == target || owner.Node == target))
                action(tween);
        }
    }
}
