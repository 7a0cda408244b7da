/*
 * Checks where tweens start, how they end and how sequences loop. Each test starts tweens on nodes
 * of a fresh TestWorld, lets simulated time pass and compares the node's values and the number of
 * callbacks.
 */
namespace Gravewall.Engine.Tests.Tweens;

public sealed class TweenTests
{
    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_is_by_then()
    {
        using var world = new TestWorld();
        var node = world.Add(new Node());
        node.MoveTo(new Vec3(20, 0, 0), seconds: 1).Delayed(1).Eased(Ease.Linear);

        world.Wait(0.5f);
        node.Position = new Vec3(10, 0, 0);
        world.Wait(1);

        // The delay ends at 1 s, when the node is at 10, and half of the way from 10 to 20 is done
        // at 1.5 s. A start remembered from the call would give 10 instead.
        Assert.Equal(15, node.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Killing_skips_the_completion_and_completing_runs_it_once()
    {
        using var world = new TestWorld();
        var (killed, completed, completions) = (world.Add(new Node()), world.Add(new Node()), 0);
        // Adding 100 here and 1 below lets a single total tell which callback ran, and how often.
        killed.ScaleTo(2, seconds: 1).Then(() => completions += 100);
        completed.ScaleTo(2, seconds: 1).Then(() => completions++);

        killed.KillTweens();
        completed.CompleteTweens();
        world.Wait(2);

        Assert.Equal((1, 1, 2), (completions, killed.LocalScale.X, completed.LocalScale.X));
    }

    /// <summary>
    /// One pass takes 2 s, moving from 0 to 1 and then to 3. At 2.5 s a restarted sequence is at
    /// 0.5, while one going back has come from 3 down to 2. After both passes they rest at 3 and 0,
    /// and the callback counts show that the way back does not call it again.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 0.5f, 1)]
    [InlineData(LoopKind.Restart, 9, 3, 2)]
    [InlineData(LoopKind.ThereAndBack, 2.5f, 2, 1)]
    [InlineData(LoopKind.ThereAndBack, 9, 0, 1)]
    public void A_sequence_loops_as_a_whole(LoopKind kind, float seconds, float x, int calls)
    {
        using var world = new TestWorld();
        var (node, called) = (world.Add(new Node()), 0);
        Tween.Sequence(node,
            node.MoveTo(Vec3.UnitX, seconds: 1).Eased(Ease.Linear),
            node.MoveTo(Vec3.UnitX, seconds: 0).Then(() => called++),
            node.MoveTo(Vec3.UnitX * 3, seconds: 1).Eased(Ease.Linear)).Looped(passes: 2, kind);

        world.Wait(seconds);

        Assert.Equal(x, node.Position.X, tolerance: 0.02f);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void A_count_up_ends_on_the_exact_amount_and_writes_each_number_once()
    {
        using var world = new TestWorld();
        var shown = 0L;
        // This amount is too large for a float or double to hold exactly, so the last value cannot
        // come from plain floating-point interpolation.
        world.Add(new Node()).CountUp(3, long.MaxValue - 1, seconds: 0.5f, value => shown = value);
        List<long> slow = [];
        world.Add(new Node()).CountUp(10, 12, seconds: 0.5f, slow.Add);

        world.Wait(1);

        Assert.Equal(long.MaxValue - 1, shown);
        // Some 30 frames pass for three numbers, so repeats must be dropped, while the starting
        // number is reported too.
        Assert.Equal([10, 11, 12], slow);
    }
}
