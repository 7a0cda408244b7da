/*
 * Steps a TestWorld to check that a busy scene allocates nothing on the managed heap once it is
 * running, and that the clock neither leaps after a stall nor moves during a suspension.
 */
using Gravewall.Engine.Physics;

namespace Gravewall.Engine.Tests;

public sealed class WorldTests
{
    [Fact]
    public void A_thousand_moving_colliders_tweens_and_animators_step_without_allocating()
    {
        using var world = new TestWorld();
        var graph = new AnimationGraph([new AnimationClip("Walk", length: 0.3f, (_, _) => { }) { Events = [new("step", 0.5f)] }]);
        var (contacts, steps) = (0, 0);
        for (var i = 0; i < 1000; i++)
        {
            var collider = world.Add(new SphereCollider(0.3f) { IsTrigger = true }.Placed(i % 40, 0, i / 40));
            // Odd colliders also move 3 sideways, across the even ones that keep their column, so
            // contacts keep arising.
            collider.MoveTo(collider.Node.Position + new Vec3(i % 2 * 3, 0, 1), seconds: 0.5f)
                .Looped(kind: LoopKind.ThereAndBack);
            collider.Node.Attach(new Animator(graph)).ClipEvent += _ => steps++;
            if (i % 10 == 0)
                collider.Entered += _ => contacts++;
        }

        // Whatever is allocated once, on first use, has to happen before the count is taken.
        world.Wait(seconds: 3);
        (contacts, steps) = (0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Wait(seconds: 2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The counters were reset after the warm-up, so this proves that the measured seconds had
        // contacts and events in them.
        Assert.True(contacts > 0 && steps > 0);
    }

    [Fact]
    public void A_stall_advances_the_game_by_one_capped_step_and_a_suspension_by_none()
    {
        using var world = new TestWorld();

        world.World.Step(realSeconds: 30);
        world.World.SuspendedBy = world.Add(new Node("Ad"));
        world.Wait(seconds: 5);

        Assert.Equal(Clock.LongestStep, Clock.UnscaledTime, tolerance: 1e-6);
    }
}
