/*
 * Holds routines and tweens in lists that belong to the current world, in the order they were
 * added. Each pass walks its list by index, and what has ended stays listed until a sweep after
 * the pass, so the counts filter by IsRunning.
 */
namespace Gravewall.Engine.Routines;

/// <summary>Advances the current world's routines and tweens, oldest first.</summary>
public static class Scheduler
{
    public static int RoutineCount => Lists.Routines.Count(routine => routine.IsRunning);

    public static int TweenCount => Lists.Tweens.Count(tween => tween.IsRunning);

    internal static List<Tween> Tweens => Lists.Tweens;

    private static Running Lists => World.State<Running>();

    internal static void Add(Routine routine) => Lists.Routines.Add(routine);

    internal static void ResumeRoutines() => Resume(atEndOfFrame: false);

    internal static void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        // Ended routines go only here, after the loop, as removal inside it would shift the
        // indexes.
        Lists.Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void AdvanceTweens()
    {
        var tweens = Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        // A tween in a group leaves even while running.
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsPartOfGroup);
    }

    private static void Resume(bool atEndOfFrame)
    {
        var routines = Lists.Routines;
        // The count is taken first, so a routine started by another waits for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(atEndOfFrame);
    }

    private sealed class Running
    {
        public List<Routine> Routines { get; } = [];

        public List<Tween> Tweens { get; } = [];
    }
}
