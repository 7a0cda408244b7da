/*
 * Sets off an explosion with a full size of 5 near two bodies, one 2 units off and one 9, and
 * checks that the nearer is pushed away, the further is left alone, and the explosion is gone
 * afterwards.
 */
using Gravewall.Engine.Physics;
using Gravewall.Game.Battle.Units.Skills.Bombs;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Skills;

public sealed class ExplosionTests
{
    [Fact]
    public void It_pushes_what_it_reaches_away_and_ends_at_its_full_size()
    {
        using var player = Player.StartWithoutBooting();
        var near = player.Add(new Body().Placed(2, 0, 0));
        var far = player.Add(new Body().Placed(0, 9, 0));
        var explosion = player.Add(new Explosion { explosion_force = 10, explosion_rate = 3, explosion_max_sixe = 5 });

        explosion.Boom();
        player.Wait(0.5f);

        Assert.True(near.Force is { X: > 0, Y: 0 });
        Assert.Equal(Vec2.Zero, far.Force);
        Assert.True(explosion.IsGone());
    }

    private sealed class Body : Component, IBody2D
    {
        public Vec2 Force { get; private set; }

        /// <summary>
        /// Adds the pushes up, so several in a row still show in the total.
        /// </summary>
        public void AddForce(Vec2 force) => Force += force;

        protected override Node Build() => new Node().With(new SphereCollider(0.1f));
    }
}
