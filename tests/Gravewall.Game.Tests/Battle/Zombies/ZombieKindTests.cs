/*
 * Each test puts one or a few zombie kinds on an empty road and checks what sets that kind apart:
 * its range, its special attack, its effect on neighbours or what it leaves at death. Expected
 * numbers are worked out from the zombie's own data row, so a change of balance in the tables does
 * not break them. Value is mostly read as a per cent, but of a different quantity from kind to
 * kind. Losses are compared exactly, which also shows that a blow has landed once and not twice.
 */
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Battle.Zombies.Kinds;
using Gravewall.Game.Core.Assets;

namespace Gravewall.Game.Tests.Battle.Zombies;

public sealed class ZombieKindTests
{
    [Theory]
    [InlineData(Road.Plain, 0.6f)]
    [InlineData("ZOMBIE_SPITTER", 6)]
    [InlineData("ZOMBIE_AXE", 8)]
    [InlineData("BOSS_TWINS", 1.4f)]
    [InlineData("BOSS_KING", 1.5f)]
    public void A_zombie_hurts_the_wall_from_its_own_range_but_not_during_a_pause(string id, float range)
    {
        using var player = Road.Empty();
        // Starts two units further out than its range, so it has to walk before it can attack; the
        // spitter with range 6 starts at -8.
        var zombie = player.Place(id, -range - 2);

        player.Until(() => zombie.State == ZOM_STATE.ATTACK);
        Assert.Equal(range, player.Battle.CastleHP.Node.Position.X - zombie.Node.Position.X, tolerance: 0.1f);

        // The pause begins as soon as the zombie enters its attack state, before the first blow
        // has landed, so the wall must still be whole five seconds later.
        player.Battle.SetPauseGameplay(true, this);
        player.Wait(5);
        Assert.Equal(0, player.CastleLoss());

        player.Battle.SetPauseGameplay(false, this);
        player.Until(() => player.CastleLoss() > 0, timeout: 5);
        Assert.Equal(zombie.Data.Dmg, player.CastleLoss());
        // The loss has to stand at exactly three blows at some moment, so a blow of any other size
        // would make this wait time out.
        player.Until(() => player.CastleLoss() == 3 * zombie.Data.Dmg, timeout: 12);
    }

    [Fact]
    public void The_charger_rams_the_castle_once_sees_stars_and_then_fights_like_the_rest()
    {
        using var player = Road.Empty();
        var charger = (ZombieFootball)player.Place("ZOMBIE_CHARGER", -4);
        // The ram takes a per cent of the wall's hit points, not the zombie's Dmg: a Value of 10
        // would take 500 of 5000.
        var ram = Road.CastleHp * charger.Data.Value / 100;
        var stars = ResourceManager.instance.effectResources.GetEffect(COMMON_FX.FX_STUNNED)?.Name ?? "";

        player.Until(() => charger.IsDazed);
        player.Wait(4.8f);
        // Almost five seconds into the daze the ram is still the only damage and one star effect
        // is playing. The next loss must be one ordinary blow, with the stars gone by then.
        Assert.Equal((ram, 1), (player.CastleLoss(), Pool.ActiveCount(stars)));

        player.Until(() => player.CastleLoss() > ram, timeout: 3);
        Assert.Equal((ram + charger.Data.Dmg, 0), (player.CastleLoss(), Pool.ActiveCount(stars)));
    }

    [Theory]
    [InlineData(Road.Plain)]
    [InlineData("ZOMBIE_CHARGER")]
    [InlineData("BOSS_KING")]
    [InlineData("ZOMBIE_AXE")]
    public void A_zombie_breaks_an_obstacle_and_goes_on_to_the_wall(string id)
    {
        using var player = Road.Empty();
        player.Battle.gameLevel.GenerateObstacle();
        var barrier = player.Battle.gameLevel.FindAllInChildren<BaseMapObstacle>()
            .First(obstacle => obstacle is not ObstacleExplode);
        var (place, health) = (barrier.Node.Position, barrier.Get<Health>());
        // It starts in the barrier's own lane, 1.5 units before it. The large multiplier keeps the
        // zombie alive, while the barrier is cut to 20 hit points so that it breaks soon.
        var zombie = player.Place(id, place.X - 1.5f, place.Z, hpMultiplier: 1000);
        health.CurrentHp = 20;

        player.Until(health.IsDead, timeout: 15);
        player.Until(() => player.CastleLoss() > 0, timeout: 120);
        Assert.False(zombie.IsDead);
    }

    [Fact]
    public void The_drummer_hurries_those_near_it_for_as_long_as_it_lives()
    {
        using var player = Road.Empty();
        var drummer = player.Place("ZOMBIE_DRUMMER", -12);
        // One walks a unit from the drummer and the other eight units away, outside its reach.
        var (near, far) = (player.Place(Road.Plain, -13), player.Place(Road.Plain, -20));

        player.Wait(0.6f);
        // Over one second the distance equals the speed, so a Value of 50 would mean 1.5 times
        // DefSpeed.
        Assert.Equal(near.DefSpeed * (1 + (drummer.Data.Value / 100)), player.Advance(near, 1), tolerance: 0.03f);
        Assert.Equal(far.DefSpeed, player.Advance(far, 1), tolerance: 0.03f);

        drummer.Kill();
        // The hurry outlasts the drummer by up to its Duration, so the speed is measured only
        // after that.
        player.Wait(drummer.Data.Duration);
        Assert.Equal(near.DefSpeed, player.Advance(near, 1), tolerance: 0.03f);
    }

    [Fact]
    public void The_nurse_heals_bosses_by_another_share_than_the_rest_and_leaves_the_wall_alone()
    {
        using var player = Road.Empty();
        var nurse = player.Place("ZOMBIE_NURSE", -10);
        player.Until(() => nurse.State == ZOM_STATE.ATTACK);
        // The patients are placed once the nurse has stopped, right where she stands, and are cut
        // to 10 hit points to leave room for the healing.
        var (plain, boss) = (player.Place(Road.Plain, nurse.Node.Position.X), player.Place("BOSS_KING", nurse.Node.Position.X));
        (plain.health.CurrentHp, boss.health.CurrentHp) = (10, 10);

        player.Until(() => nurse.State == ZOM_STATE.WALK);

        Assert.Equal(10 + (plain.Data.HP * nurse.Data.Value / 100), plain.health.CurrentHp);
        // For bosses the nurse's Dmg is the healing per cent: a boss with 1000 HP and a Dmg of 5
        // would go from 10 to 60.
        Assert.Equal(10 + (boss.Data.HP * nurse.Data.Dmg / 100), boss.health.CurrentHp);
        Assert.Equal(0, player.CastleLoss());
    }

    [Fact]
    public void A_butcher_killed_while_stunned_still_explodes_and_pays_once()
    {
        using var player = Road.Empty();
        var kills = player.RecordKills();
        var (butcher, bystander) = (player.Place("ZOMBIE_BUTCHER", -2), player.Place("BOSS_KING", -3));
        // The stun lasts far longer than the three seconds allowed below, so the butcher dies and
        // explodes with it still running.
        butcher.Suffer(EffectType.PASSIVE_HIT_STUN, duration: 30);

        butcher.Kill();
        player.Until(() => !butcher.Node.IsActive, timeout: 3);

        var blast = butcher.Data.Value * butcher.Data.Dmg / 100;
        // The blast is Value per cent of Dmg, and the wall and the neighbour each take it in full,
        // not a share of it.
        Assert.Equal((blast, blast), (player.CastleLoss(), bystander.Loss()));
        Assert.Equal(butcher.Data.KillRewardGold, Assert.Single(kills).killReward);
    }

    [Fact]
    public void The_carrier_leaves_a_shield_with_a_share_of_its_hit_points()
    {
        using var player = Road.Empty();
        var carrier = player.Place("ZOMBIE_SHIELD", -8, hpMultiplier: 2);

        carrier.Kill();
        player.Wait(2);

        var shield = Assert.Single(player.World.Root.FindAllInChildren<ZombieShieldObject>());
        // The carrier's multiplier passes on to the shield: 100 HP doubled, with a Value of 30,
        // would leave 60. A height of 0 means that the shield has come to rest on the ground.
        Assert.Equal((carrier.Data.HP * 2 * carrier.Data.Value / 100, 0), (shield.Health.CurrentHp, shield.Node.Position.Y));
        shield.Health.SetDamage(shield.Health.CurrentHp);
        Assert.Empty(player.World.Root.FindAllInChildren<ZombieShieldObject>());
    }

    [Fact]
    public void The_bomber_goes_off_once_and_pays_nothing()
    {
        using var player = Road.Empty();
        var kills = player.RecordKills();
        var bomber = player.Place("ZOMBIE_BOMBER", -3);

        player.Wait(4);

        // One Dmg off the wall shows a single explosion. The bomber also leaves the wave list
        // without a kill event, so no reward is paid.
        Assert.Equal(bomber.Data.Dmg, player.CastleLoss());
        Assert.Empty(kills);
        Assert.Empty(player.Battle.waveController.zombiesOnTheWawe);
    }
}
