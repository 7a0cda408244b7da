/*
 * Puts status effects on zombies placed on an empty road and measures what follows. Suffer applies
 * an effect directly, while Road.Hit wraps one to be passed along with SetDamage, which is how
 * effects spread to neighbours. After the player has waited, Loss gives the health a zombie lost,
 * Advance how far it walked towards the wall, and CastleLoss the damage to the wall. Zombies stand
 * at negative X and walk towards larger values. Some expected numbers are read from the skill
 * designs, so they follow changes to the data.
 */
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Tests.Battle.Zombies;
using static Gravewall.Game.Battle.Effects.EffectType;

namespace Gravewall.Game.Tests.Battle.Effects;

public sealed class StatusEffectTests
{
    [Theory]
    [InlineData(PASSIVE_HIT_FIRE)]
    [InlineData(PASSIVE_HIT_BURNING_AREA)]
    [InlineData(PASSIVE_HIT_POISON)]
    public void A_second_of_burning_or_poison_ticks_twice_and_does_not_stack(EffectType type)
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -10, hpMultiplier: 10);

        zombie.Suffer(type, duration: 1, value: 20);
        player.Wait(0.7f);
        // This comes at 0.7 seconds, while the first effect is still running, and must not raise
        // the total.
        zombie.Suffer(type, duration: 1, value: 20);
        player.Wait(2);

        // Poison takes its damage from the design row and ignores the value of 20 passed in.
        Assert.Equal(type == PASSIVE_HIT_POISON ? RowValue(type) : 20, zombie.Loss(), tolerance: 0.01f);
        Assert.Equal(Colour.White, zombie.Body.Tint);
    }

    [Theory]
    [InlineData(PASSIVE_HIT_NOVA, 0.3f * 1.05f)]
    [InlineData(PASSIVE_HIT_FROZEN, 0.5f)]
    [InlineData(PASSIVE_HIT_STUN, 0)]
    [InlineData(PASSIVE_HIT_LIGHTING, 0)]
    public void A_hindered_zombie_loses_its_spawn_boost_and_walks_on_afterwards(EffectType type, float speed)
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -12);
        zombie.MultiplyZombieSpeed(2.2f);
        zombie.SetZombieSpeedToNormal();

        zombie.Suffer(type, duration: 3, value: 30);

        // The distance covered in one second is the speed itself.
        Assert.Equal(speed, player.Advance(zombie, 1), tolerance: 0.02f);
        // Together with the second just measured this makes 3.1, a little past the duration of 3.
        player.Wait(2.1f);
        Assert.Equal(zombie.DefSpeed, player.Advance(zombie, 1), tolerance: 0.02f);
        Assert.Equal((Colour.White, Colour.Clear), (zombie.Body.Tint, zombie.Body.Flash));
    }

    [Fact]
    public void After_overlapping_stuns_a_zombie_at_the_wall_strikes_again()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -1.1f);
        player.Until(() => zombie.State == ZOM_STATE.ATTACK);

        zombie.Suffer(PASSIVE_HIT_LIGHTING, duration: 1);
        zombie.Suffer(PASSIVE_HIT_STUN, duration: 3);
        player.Wait(1.5f);
        // The stun ends at 3 seconds, but this runs from 1.5 to 4.5, so the zombie must still be
        // held at 4.4, when the wall is checked.
        zombie.Suffer(PASSIVE_HIT_LIGHTING, duration: 3);
        player.Wait(2.9f);

        // The attack state begins before the first blow lands, so the wall is still whole.
        Assert.Equal(0, player.CastleLoss());
        player.Until(() => player.CastleLoss() > 0, timeout: 2);
    }

    [Fact]
    public void A_push_takes_a_zombie_off_the_wall_but_never_out_of_range()
    {
        using var player = Road.Empty();
        var (atWall, atLine) = (player.Place(Road.Plain, -1.1f), player.Place(Road.Plain, -11.9f));
        player.Until(() => atWall.State == ZOM_STATE.ATTACK);

        atWall.Suffer(PASSIVE_PUSHBACK, duration: 0);
        atLine.PushBack(3, 5);

        // Advance counts towards the wall, so a push shows as a negative distance.
        Assert.True(player.Advance(atWall, 0.25f) < -0.5f);
        Assert.Equal(ZOM_STATE.WALK, atWall.State);
        // It started at -11.9, so a push of several units has to be cut short near -12.
        Assert.True(atLine.Node.Position.X > -12.1f);
        player.Until(() => atWall.State == ZOM_STATE.ATTACK, timeout: 2);
    }

    [Theory]
    [InlineData(PASSIVE_HIT_LIGHTING)]
    [InlineData(PASSIVE_RICOCHET)]
    public void A_killing_hit_still_spreads_to_the_neighbours(EffectType type)
    {
        using var player = Road.Empty();
        var carrier = player.Place(Road.Plain, -8);
        Zombie[] near = [player.Place(Road.Plain, -8, 1, hpMultiplier: 10), player.Place(Road.Plain, -8, -1, hpMultiplier: 10)];
        var far = player.Place(Road.Plain, -16);

        // The damage kills the carrier at once, so the effect has to spread from a zombie that is
        // already dead.
        carrier.health.SetDamage(1000, effectHits: [Road.Hit(type, duration: 0.3f, number: 2)]);
        player.Wait(1);

        Assert.All(near,
            zombie => Assert.Equal(type == PASSIVE_RICOCHET ? RowValue(type) : 100, zombie.Loss(), tolerance: 0.01f));
        // The far zombie stands 8 units away and is out of reach.
        Assert.Equal(0, far.Loss());
    }

    [Theory]
    [InlineData(PASSIVE_HIT_LIGHTING, 2)]
    [InlineData(PASSIVE_RICOCHET, 2)]
    [InlineData(PASSIVE_HIT_LIGHTING, 0)]
    public void A_chain_or_a_ricochet_reaches_no_more_than_its_count_allows(EffectType type, int number)
    {
        using var player = Road.Empty();
        var carrier = player.Place(Road.Plain, -8);
        // Six neighbours are more than the counts ask for, so it is the count that ends the chain
        // and not a lack of targets.
        Vec2[] around = [new(0, 1), new(0, -1), new(0, 2), new(0, -2), new(1, 0), new(-1, 0)];
        var near = around.Select(offset => player.Place(Road.Plain, -8 + offset.X, offset.Y, hpMultiplier: 10)).ToList();

        carrier.health.SetDamage(1, effectHits: [Road.Hit(type, duration: 0.3f, number: number)]);
        player.Wait(1.5f);

        // The row gives the ricochet its count; the carrier itself may use one up.
        var count = type == PASSIVE_RICOCHET ? (int)(DesignHelper.GetSkillDesign($"{type}")?.Number ?? 0) : number;
        var hit = near.Count(zombie => zombie.Loss() > 0);
        // A count of 2 may hit two or three neighbours, and a count of 0 at most one.
        Assert.InRange(hit, count, count + 1);
    }

    [Fact]
    public void Death_bombs_add_up_and_outlast_their_effect()
    {
        using var player = Road.Empty();
        var carrier = player.Place(Road.Plain, -12);
        for (var i = 0; i < 20; i++)
        {
            // With no duration each effect is over at once, but its bomb must stay on the carrier
            // until it dies.
            carrier.Suffer(PASSIVE_HIT_BOMB, duration: 0);
            player.Step();
        }

        // The carrier has walked on during the twenty frames, so its present position is used. The
        // large health lets the bystander outlive the blast, so that the loss shows its full size.
        var bystander = player.Place(Road.Plain, carrier.Node.Position.X, carrier.Node.Position.Z, hpMultiplier: 100);
        carrier.Kill();

        var blast = DesignHelper.GetSkillDesign($"{PASSIVE_HIT_BOMB}")?.HeroBaseDmgPercent ?? 0;
        // Divided by the damage of one bomb, the loss must show that bombs add up, but by less
        // than all twenty. A missing row gives 0, and the division then falls outside the range.
        Assert.InRange(bystander.Loss() / blast, 2, 19);
    }

    /// <summary>
    /// A missing row gives NaN, which equals no measured loss, so the test fails instead of
    /// comparing with 0.
    /// </summary>
    private static float RowValue(EffectType type) => DesignHelper.GetSkillDesign($"{type}")?.Value ?? float.NaN;
}
