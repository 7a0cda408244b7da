/*
 * Checks what a shot does between leaving the gun and returning to the pool: reach, piercing, side
 * bullets, splash, effects, hit types and fire rate. Most tests call Landed for a hero with a
 * chosen gun, put dummies in the line of fire with InLine, force a single shot and compare the
 * totals noted. Pool.ActiveCount, keyed by gun or effect name, shows which bullet was used and
 * whether it came back. A check that a round is out must run before the wait in which it returns.
 */
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Units.Bullets;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;

namespace Gravewall.Game.Tests.Battle.Units;

public sealed class ShotTests
{
    /// <summary>
    /// The ids also form the names of models, bullets and flashes, by adding "_Model", "_Bullet" or
    /// "_Flash".
    /// </summary>
    private static readonly string[] Roster =
    [
        "PISTOL_01", "PISTOL_02", "PISTOL_03", "RIFLE_01", "RIFLE_02", "RIFLE_03", "SHOTGUN_01", "SHOTGUN_02",
        "MACHINE_GUN_01", "MACHINE_GUN_02", "BAZOOKA_01", "BAZOOKA_02", "BAZOOKA_03", "DEMO_GUN",
    ];

    [Fact]
    public void Every_gun_hits_near_far_and_across_the_road_and_leaves_no_bullet_behind()
    {
        using var range = Landed();
        foreach (var gunID in Roster)
        {
            range.Hero.UpdateWeaponData(SaveGameHelper.defaultWeaponData(gunID, rank: 1));
            foreach (var place in new Vec3[] { new(-0.7f, 0, range.Hero.Node.Position.Z), new(-0.7f, 0, 2.5f), new(-9, 0, -2) })
            {
                var dummy = range.At(place, width: 0.5f);
                // Two hits are asked for, so one lucky shot is not enough.
                Assert.True(range.Player.TryUntil(() => dummy.Hits.Count >= 2, timeout: 5), $"{gunID} misses at {place}");
                // The dummy goes before the next is placed, and two steps let the hero drop it as
                // a target.
                dummy.Node.Destroy();
                range.Player.Step(2);
            }

            Assert.Equal(gunID + "_Model", Assert.Single(range.Hero.FindNamed("Gun")!.Children).Name);
        }

        // Lets the last bullets and flashes run out before the pool is counted.
        range.Player.Wait(6);
        Assert.All(Roster, gunID => Assert.Equal(0, Pool.ActiveCount(gunID + "_Bullet") + Pool.ActiveCount(gunID + "_Flash")));
    }

    /// <summary>
    /// With a PASSIVE_PIERCE of 20 the pistol's bullet loses 20 at each zombie, from 100 down to 0
    /// at the sixth. Both rifles keep full damage all the way, and the machine gun's bullet stops
    /// at the first zombie despite the effect.
    /// </summary>
    [Theory]
    [InlineData("PISTOL_01", ShotType.NORMAL, new float[] { 100, 80, 60, 40, 20, 0 })]
    [InlineData("RIFLE_01", ShotType.PIERCE, new float[] { 100, 100, 100, 100, 100, 100 })]
    [InlineData("RIFLE_02", ShotType.NORMAL, new float[] { 100, 100, 100, 100, 100, 100 })]
    [InlineData("MACHINE_GUN_01", ShotType.PIERCE, new float[] { 100, 0, 0, 0, 0, 0 })]
    public void A_piercing_shot_goes_down_a_file_of_zombies_by_its_bullets_rule(string gunID, ShotType hitAs, float[] expected)
    {
        using var range = Landed(gunID);
        // Six dummies stand one unit apart, from 3 to 8 units ahead.
        var file = Enumerable.Range(0, 6).Select(place => range.InLine(3 + place)).ToList();

        range.Fire(100, new EffectHit { Type = EffectType.PASSIVE_PIERCE, Value = 20 });
        range.Player.Wait(1);

        Assert.Equal(expected, file.Select(dummy => dummy.Total));
        Assert.All(file.SelectMany(dummy => dummy.Hits), hit => Assert.Equal(hitAs, hit.Type));
    }

    /// <summary>A shotgun's load counts as a plain shot where it lands; every other bullet hands its roll on.</summary>
    [Theory]
    [InlineData("SHOTGUN_01", ShotType.CRIT, ShotType.NORMAL)]
    [InlineData("PISTOL_01", ShotType.HEADSHOT, ShotType.HEADSHOT)]
    [InlineData("RIFLE_01", ShotType.CRIT, ShotType.CRIT)]
    [InlineData("RIFLE_02", ShotType.HEADSHOT, ShotType.HEADSHOT)]
    [InlineData("MACHINE_GUN_01", ShotType.CRIT, ShotType.CRIT)]
    [InlineData("BAZOOKA_01", ShotType.HEADSHOT, ShotType.HEADSHOT)]
    public void A_bullet_hits_with_the_type_that_its_kind_gives_the_roll(string gunID, ShotType rolled, ShotType hitAs)
    {
        using var range = Landed(gunID);
        var target = range.InLine(5);
        range.Hero.weapon.Enabled = true;

        // Launches directly because Fire always sends NORMAL. The damage stays at 100 whatever the
        // roll, so the launcher itself adds no bonus.
        range.Hero.weapon._launcher!.Launch(80, 100, rolled);
        range.Hero.weapon.Enabled = false;
        range.Player.Wait(1);

        Assert.Equal((100, hitAs), Assert.Single(target.Hits));
    }

    [Fact]
    public void A_rocket_that_meets_nothing_bursts_in_the_air_after_two_seconds()
    {
        using var range = Landed("BAZOOKA_01");
        range.Player.Sounds.Clear();

        range.Fire(100);
        range.Player.Wait(1.9f);
        Assert.Equal(1, Pool.ActiveCount("BAZOOKA_01_Bullet"));
        // Brings the flight to 2.1 seconds, just past the burst, while the blast itself is still
        // active and can be counted.
        range.Player.Wait(0.2f);

        Assert.Equal(0, Pool.ActiveCount("BAZOOKA_01_Bullet"));
        Assert.Contains("SFX_BOMB_EXPLODE_01", range.Player.Sounds);
        Assert.Equal(1, Pool.ActiveCount("RocketBlast"));
    }

    [Theory]
    [InlineData("PISTOL_01", EffectType.PASSIVE_DIAGONAL, 1.2f)]
    [InlineData("PISTOL_01", EffectType.PASSIVE_BULLET_TRAIL, 0.27f)]
    [InlineData("RIFLE_01", EffectType.PASSIVE_DIAGONAL, 1.35f)]
    [InlineData("RIFLE_02", EffectType.PASSIVE_BULLET_TRAIL, 0.27f)]
    public void Side_bullets_carry_their_share_and_go_back_to_the_pool(string gunID, EffectType effect, float aside)
    {
        using var range = Landed(gunID);
        // Dummies 0.2 wide keep the three paths apart: at an offset of 0.27 the outer one begins
        // at 0.17, clear of the middle one, which ends at 0.1.
        var row = new[] { -aside, 0, aside }.Select(offset => range.InLine(7, offset, width: 0.2f)).ToList();

        range.Fire(100, new EffectHit { Type = effect, Value = 50 });
        range.Player.Wait(2);

        Assert.Equal([50, 100, 50], row.Select(dummy => dummy.Total));
        // A rifle's main round goes on through the dummies and is still out after 2 seconds. A
        // count of exactly 1 therefore means that both side bullets have returned.
        Assert.Equal(gunID.StartsWith("RIFLE", StringComparison.Ordinal) ? 1 : 0, Pool.ActiveCount(gunID + "_Bullet"));
    }

    [Theory]
    [InlineData("BAZOOKA_01", EffectType.NONE, 100, 100)]
    [InlineData("SHOTGUN_01", EffectType.NONE, 100, 50)]
    [InlineData("PISTOL_01", EffectType.PASSIVE_AOE, 200, 100)]
    [InlineData("PISTOL_01", EffectType.PASSIVE_DEAD_SHOT, 200, 0)]
    public void A_splash_burns_the_neighbour_and_not_the_target_again(string gunID, EffectType effect, float target,
        float neighbour)
    {
        using var range = Landed(gunID);
        // One neighbour stands 0.7 to the right, within the splash, and one 1.6 to the left,
        // beyond it.
        var (first, beside, apart) = (range.InLine(6), range.InLine(6, 0.7f), range.InLine(6, -1.6f));

        range.Fire(100, new EffectHit { Type = effect });
        range.Player.Wait(1);

        Assert.Equal((target, neighbour, 0), (first.Total, beside.Total, apart.Total));
        // Passes on an empty list too, which is the case for PASSIVE_DEAD_SHOT, where the
        // neighbour takes nothing.
        Assert.All(beside.Hits, hit => Assert.Equal(ShotType.FIRE, hit.Type));
    }

    [Theory]
    [InlineData(EffectType.PASSIVE_HIT_STUN)]
    [InlineData(EffectType.PASSIVE_HIT_BOMB)]
    [InlineData(EffectType.PASSIVE_RICOCHET)]
    [InlineData(EffectType.PASSIVE_PUSHBACK)]
    public void A_rocket_that_carries_an_effect_keeps_its_blast(EffectType effect)
    {
        using var range = Landed("BAZOOKA_01");
        var (first, beside) = (range.InLine(6), range.InLine(6, 0.7f));

        range.Fire(100, new EffectHit { Type = effect, Chance = 100 });
        // The launcher must pick the effect's rocket, not its plain bullet. This is asked before
        // the wait, while the rocket is still out.
        Assert.Equal(1, Pool.ActiveCount($"{effect}_Rocket"));
        range.Player.Wait(1);

        Assert.Equal((100, 100), (first.Total, beside.Total));
    }

    [Fact]
    public void An_effect_that_fails_its_roll_is_withheld_and_one_that_passes_picks_the_bullet()
    {
        using var range = Landed();
        var dummy = range.InLine(6);

        // A Chance of 100 passes its roll and -1 fails it, so the outcome does not depend on luck.
        range.Fire(
            10,
            new EffectHit { Type = EffectType.PASSIVE_HIT_STUN, Chance = 100 },
            new EffectHit { Type = EffectType.PASSIVE_HIT_FROZEN, Chance = -1 });

        // The withheld effect is named by its place in the list, so 1 means the frozen one. No
        // step runs after the launch, so the hit is already noted when Fire returns.
        Assert.Equal([1], Assert.Single(dummy.IgnoredEffects));
        Assert.Equal(1, Pool.ActiveCount("PASSIVE_HIT_STUN_Bullet"));
    }

    [Fact]
    public void Every_status_effect_that_a_bullet_carries_has_a_round_of_its_own_that_hits()
    {
        EffectType[] carried =
        [
            EffectType.PASSIVE_HIT_FIRE, EffectType.PASSIVE_HIT_POISON, EffectType.PASSIVE_HIT_STUN,
            EffectType.PASSIVE_HIT_FROZEN,
            EffectType.PASSIVE_HIT_LIGHTING, EffectType.PASSIVE_HIT_BOMB, EffectType.PASSIVE_HIT_NOVA,
            EffectType.PASSIVE_HIT_BURNING_AREA, EffectType.PASSIVE_RICOCHET, EffectType.PASSIVE_PUSHBACK,
        ];
        using var range = Landed();
        var dummy = range.InLine(6);
        foreach (var effect in carried)
        {
            // One dummy serves all the effects, so its hits are cleared before each round.
            dummy.Hits.Clear();
            range.Fire(10, new EffectHit { Type = effect, Chance = 100 });
            Assert.True(Pool.ActiveCount($"{effect}_Bullet") == 1, $"{effect} has no round of its own.");
            range.Player.Wait(1);

            Assert.True(dummy.Hits.Count > 0, $"The {effect} round misses.");
        }
    }

    [Fact]
    public void A_reused_area_bullet_does_not_explode_for_its_next_user()
    {
        using var range = Landed();
        var (first, beside) = (range.InLine(6), range.InLine(6, 0.7f));
        var bullet = Pool.Spawn(POOL_PREF.DEFAULT_BULLET)!.Get<Bullet>();
        // Launching as AOE marks the bullet as an area bullet. Initialize must wipe that, or the 5
        // damage dealt below would also reach the neighbour.
        bullet.Launch(1, 100, ShotType.AOE);

        bullet.Initialize(null, null, PhysicsLayers.ZombieMask);
        bullet.CastDmg(first.Node, 5, ShotType.NORMAL);

        Assert.Equal((5, 0), (first.Total, beside.Total));
    }

    [Fact]
    public void An_axe_flies_through_zombies_and_hurts_the_castle()
    {
        using var range = Landed();
        var (bystander, castle) = (range.At(new Vec3(-3, 0, 0), isTargetable: false), range.Player.Battle.CastleHP);
        // The axe starts 5 units up the road and is turned towards the castle, with the bystander
        // in its path. At speed 10 it arrives within the second.
        var (before, axe) = (castle.CurrentHp, Pool.Spawn(BulletTemplates.Axe, null, new Vec3(-5, 0.8f, 0), Geometry.Yaw(90)));

        // The mask names heroes and not zombies, which is why the bystander goes unhurt.
        axe.Get<IBullet>().Initialize(null, null, PhysicsLayers.HeroMask);
        axe.Get<IBullet>().Launch(10, 7, ShotType.NORMAL);
        range.Player.Wait(1);

        Assert.Empty(bystander.Hits);
        Assert.Equal(before - 7, castle.CurrentHp);
        Assert.False(axe.IsActive);
    }

    [Fact]
    public void Headshots_never_come_twice_in_a_row_and_the_second_keeps_its_damage()
    {
        using var range = Landed();
        // At a headshot chance of 100 every roll asks for one and doubles 30 to 60. The second hit
        // keeps the 60 but is reported as NORMAL.
        range.SetStats(30, headshot: 100);
        var dummy = range.At(new Vec3(-5, 0, 0));

        range.Player.Until(() => dummy.Hits.Count == 3);

        Assert.Equal([(60, ShotType.HEADSHOT), (60, ShotType.NORMAL), (60, ShotType.HEADSHOT)], dummy.Hits);
    }

    [Fact]
    public void A_looping_attack_keeps_the_fire_rate_and_rolls_every_shot()
    {
        using var range = Landed("MACHINE_GUN_01");
        range.SetStats(10, crit: 50);
        var dummy = range.At(new Vec3(-3, 0, 0));

        range.Player.Wait(30);

        // At 10 shots a second this expects 300 hits, give or take 2.
        var expected = 30 * range.Hero.weapon.fireRate;
        Assert.InRange(dummy.Hits.Count, expected - 2, expected + 2);
        // Counts how often neighbouring hits differ. Separate rolls at 50 percent change about
        // half the time, so 300 shots should give 105 to 195 changes; a roll kept for a whole loop
        // would give far fewer.
        var changes = dummy.Hits.Zip(dummy.Hits.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, 0.35 * expected, 0.65 * expected);
    }

    [Fact]
    public void Steady_fire_allocates_next_to_nothing()
    {
        using var range = Landed("MACHINE_GUN_01");
        var dummy = range.InLine(6);
        // Noting hits would grow the dummy's lists and be charged to the shots.
        dummy.IsSilent = true;
        var launcher = range.Hero.weapon._launcher!;
        range.Hero.weapon.Enabled = true;
        // Stops the hero from firing by himself, while the enabled weapon still allows the
        // launches made here.
        range.Hero.weapon.SetPauseBehaviour(true);

        // A discarded run, so that first-time allocations such as filling the pool are not
        // measured.
        Measure(fires: true);
        // Taking off a run of the same steps without shots leaves the cost of firing alone, shared
        // among 200 shots. It can come out negative when the idle run allocates more, so the range
        // reaches below zero.
        var bytesPerShot = (Measure(fires: true) - Measure(fires: false)) / 200;

        Assert.InRange(bytesPerShot, -64, 64);

        long Measure(bool fires)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var shot = 0; shot < 200; shot++)
            {
                if (fires)
                    launcher.Launch(80, 1, ShotType.NORMAL);
                range.Player.Step(3);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Without a gun id the save is left alone and the hero keeps the gun it has. The caller owns
    /// the range and must dispose it.
    /// </summary>
    private static ShootingRange Landed(string? gunID = null)
    {
        var range = new ShootingRange(gunID is null ? null : save => ShootingRange.Equip(save, gunID));
        range.UntilLanded();
        return range;
    }
}
