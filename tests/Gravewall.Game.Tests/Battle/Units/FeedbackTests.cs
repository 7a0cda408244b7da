/*
 * Tries three small components in a bare world, without booting the game: breaking on impact,
 * swelling when hit, and clicking what lies under a held pointer. Each test adds the nodes it
 * needs, moves time on with Step or Wait, and reads the result from the world or from the two
 * helper components at the end.
 */
using Gravewall.Engine.Physics;
using Gravewall.Game.Battle.Units.Feedback;
using Gravewall.Game.Battle.Units.Pointers;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Units;

/// <summary>The small pieces that a flat scene can be dressed with: things that break, things that swell, and clicks.</summary>
public sealed class FeedbackTests
{
    /// <summary>
    /// The node's name is what lets the test find the wreck after a break.
    /// </summary>
    private static readonly Template Wreck = new("Wreck", () => new Node("Wreck"));

    /// <summary>
    /// Contact comes when the centres are 0.6 apart, with the crate at 4.4. In 0.2 seconds the slow
    /// crate covers 2 units and reaches 5, so it does touch the rock and must survive for lack of
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(10, false)]
    public void A_thing_breaks_only_when_it_is_struck_hard_enough(float speed, bool breaks)
    {
        using var player = Player.StartWithoutBooting();
        var crate = player.Add(new Crate().Placed(3, 0, 0));
        var rock = player.Add(new Node().With(new SphereCollider(0.3f) { IsTrigger = true }).Placed(5, 0, 0));
        player.Step();

        crate.Speed = speed;
        player.Wait(0.2f);

        Assert.Equal(breaks, crate.IsGone());
        // Without a wreck the position is null, the pattern gives false, and that equals the
        // expected value for the slow crate.
        Assert.Equal(breaks, player.World.Root.FindNamed("Wreck")?.Position.X is > 3 and <= 5);
        Assert.False(rock.IsDestroyed);
    }

    [Fact]
    public void A_swelling_thing_swells_at_one_hit_and_shrinks_back_at_the_next()
    {
        using var player = Player.StartWithoutBooting();
        var swelling = player.Add(new ScalePingPongHitEffect { force = new Vec3(0.5f) });

        // Scale 1 plus a force of 0.5 gives 1.5, and the second hit must restore exactly 1.
        swelling.Hit();
        Assert.Equal(new Vec3(1.5f), swelling.Node.LocalScale);
        swelling.Hit();
        Assert.Equal(Vec3.One, swelling.Node.LocalScale);
    }

    [Fact]
    public void A_held_pointer_clicks_what_lies_under_it_once_for_each_new_point()
    {
        using var player = Player.StartWithoutBooting();
        player.Add(new Node().With(new Camera { IsMain = true }).Placed(0, 0, -10));
        var button = player.Add(new Clickable());
        player.Add(new TouchDetector2D());
        var centre = Screen.Size / 2;

        player.Press(centre);
        player.Step(3);
        Assert.Equal(1, button.Clicks);

        // Holding still for three steps counted once. Moving by 20 pixels, still over the button,
        // counts once more, and releasing adds nothing.
        player.MovePointer(centre + new Vec2(20, 0));
        player.Step(3);
        player.Release();
        player.Step(3);
        Assert.Equal(2, button.Clicks);

        // The screen corner lies outside the button's box.
        player.Press(Vec2.Zero);
        player.Step(3);
        Assert.Equal(2, button.Clicks);
    }

    private sealed class Crate : Component
    {
        public float Speed { get; set; }

        protected override Node Build() =>
            new Node().With(new SphereCollider(0.3f) { IsSwept = true }, new Hit { DestroyedObject = Wreck });

        protected override void OnUpdate() => Node.Position += Vec3.UnitX * (Speed * Clock.DeltaTime);
    }

    private sealed class Clickable : Component, IRayCastListener
    {
        public int Clicks { get; private set; }

        public void RayCastClick() => Clicks++;

        protected override Node Build() => new Node().With(new BoxCollider(new Vec3(4, 4, 1)));
    }
}
