/*
 * Checks when routines resume, how nested steps unwind and which calls an owner still lets
 * through. Each test starts routines in its own TestWorld and advances frames with Step or Wait,
 * while the routine bodies note frame numbers or marks that are compared at the end.
 */
namespace Gravewall.Engine.Tests.Routines;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_starts_inside_the_call_and_waits_as_it_asks()
    {
        using var world = new TestWorld();
        List<long> frames = [];
        Clock.Scale = 2;

        Routine.Start(Steps(), Owner.Run);
        world.Wait(seconds: 3);

        // With the clock at double speed a scaled second takes 30 frames and an unscaled one 60,
        // hence 1 + 30 = 31 and 31 + 60 = 91. Waiting for a routine that has already ended, and
        // then for the end of the frame, stays within frame 91.
        Assert.Equal([0, 1, 31, 91, 91, 91], frames);

        IEnumerator<Wait> Steps()
        {
            var ended = Routine.Start(Enumerable.Empty<Wait>().GetEnumerator(), Owner.Run);
            Wait[] waits = [Wait.NextFrame, Wait.Seconds(1), Wait.UnscaledSeconds(1), Wait.For(ended), Wait.EndOfFrame];
            foreach (var wait in waits)
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }

            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Nested_steps_run_in_their_place_and_a_fault_disposes_every_level()
    {
        using var world = new TestWorld();
        var heard = "";

        Routine.Start(Outer(fails: false), Owner.Run);
        world.Step(5);
        Routine.Start(Outer(fails: true), Owner.Run);
        world.Step(5);
        // The fault was logged as an exception, and disposing the world would fail the test if
        // that line were still there.
        world.Log.Clear();

        // A digit follows "<" or "!" by level: in the failing run the innermost finally writes
        // "!2>", then "1>" and ">" follow outwards, and "b" is missing because the outer step
        // never resumes normally.
        Assert.Equal("a<1<22>1>b>|a<1<!2>1>>", heard);

        IEnumerator<Wait> Outer(bool fails)
        {
            try
            {
                heard += fails ? "|a" : "a";
                yield return Wait.For(Middle(fails));
                heard += "b";
            }
            finally
            {
                heard += ">";
            }
        }

        IEnumerator<Wait> Middle(bool fails)
        {
            try
            {
                heard += "<1";
                yield return Wait.For(Inner(fails));
                yield return Wait.NextFrame;
            }
            finally
            {
                heard += "1>";
            }
        }

        IEnumerator<Wait> Inner(bool fails)
        {
            try
            {
                heard += "<";
                yield return Wait.NextFrame;
                if (fails)
                    throw new InvalidOperationException("!");
                heard += "2";
            }
            finally
            {
                heard += fails ? "!2>" : "2>";
            }
        }
    }

    [Fact]
    public void A_delayed_call_outlasts_deactivation_but_not_its_use_of_a_pooled_object()
    {
        using var world = new TestWorld();
        var template = new Template("Bullet", () => new Node());
        List<string> calls = [];

        var bullet = Pool.Spawn(template);
        // The owner stands for this one use of the bullet, so despawning cancels the call even
        // though the same node is handed out again just below. Deactivating the second use cancels
        // nothing.
        Routine.After(1, () => calls.Add("first use"), bullet.Owner);
        bullet.Despawn();
        Assert.Same(bullet, Pool.Spawn(template));
        Routine.After(1, () => calls.Add("second use"), bullet.Owner);
        bullet.IsActive = false;
        world.Wait(seconds: 2);

        Assert.Equal(["second use"], calls);
    }
}
