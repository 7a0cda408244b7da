/*
 * Tests the animator on one small graph of three clips, in a test world whose time moves when
 * told. The first test counts clip events at different speeds, and the second follows a trigger
 * and a restart.
 */
namespace Gravewall.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static readonly AnimationGraph Graph = new(
        [
            new AnimationClip("Idle", length: 1, (_, _) => { }),
            new AnimationClip("Attack", length: 0.5f, (_, _) => { }) { Events = [new("shoot", 0.5f)] },
            new AnimationClip("Flinch", length: 0.2f, (_, _) => { }) { Loops = false },
        ],
        new Transition(null, "Flinch") { Trigger = "hit" },
        new Transition("Flinch", "Idle") { AtClipEnd = true },
        new Transition("Idle", "Attack") { Flag = "attack" },
        new Transition("Attack", "Idle") { Flag = "attack", FlagValue = false });

    /// <summary>
    /// Attack lasts 0.5, so one second holds 2 passes at speed 1, 200 at speed 100 and none at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(100, 200)]
    public void A_clip_event_fires_once_a_pass_however_many_passes_a_frame_holds(float speed, int shots)
    {
        using var world = new TestWorld();
        var (animator, fired) = (world.Add(new Animator(Graph) { Speed = speed }), 0);
        animator.ClipEvent += _ => fired++;

        animator.SetFlag("attack", true);
        world.Wait(1);

        Assert.Equal(shots, fired);
    }

    [Fact]
    public void A_trigger_interrupts_once_and_a_pooled_object_comes_back_at_rest()
    {
        using var world = new TestWorld();
        var animator = world.Add(new Animator(Graph));
        animator.SetFlag("attack", true);
        animator.SetTrigger("hit");

        world.Wait(0.1f);
        Assert.Equal("Flinch", animator.Clip.Name);
        // Flinch, 0.2 long, is over by now; the flag is still set, so the animator goes on through
        // Idle to Attack.
        world.Wait(0.3f);
        Assert.Equal("Attack", animator.Clip.Name);

        animator.SetActive(false);
        animator.SetActive(true);
        // Had the flag outlived the restart, Idle would give way to Attack again.
        world.Step();
        Assert.Equal("Idle", animator.Clip.Name);
    }
}
