/*
 * Follows heroes through a real battle: the drop onto the field, choice of target, weapon swaps,
 * boosts, death and return, and the manual hero who shoots where the player taps. Most tests use a
 * ShootingRange, whose dummies note their hits, and advance the game with Wait, Step or Until
 * before reading the notes. Only the test of the loading screen starts from home, because it needs
 * the real change of scene. Heroes fire only after landing, so tests that need a hero ready to
 * fight wait for that first.
 */
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Units;

public sealed class HeroTests
{
    private static readonly Vec3 OnTheRoad = new(-5, 0, 0);

    [Fact]
    public void A_hero_waits_falls_and_fires_only_after_landing_even_if_the_level_is_reset_meanwhile()
    {
        using var range = new ShootingRange();
        var (player, hero, dummy) = (range.Player, range.Hero, range.At(OnTheRoad));
        // The first hit proves that the hero has landed and is fighting. Initialize then starts
        // the drop over, and sounds and hits are cleared so that only the second drop is judged.
        player.Until(() => dummy.Hits.Count > 0);
        hero.Initialize(hero.Data);
        player.Sounds.Clear();
        dummy.Hits.Clear();

        player.Wait(0.4f);
        Assert.Equal(20, hero.Node.Position.Y, 3);
        // The reset comes during the wait at height 20 and must neither restart nor skip it: 0.85
        // seconds after Initialize the hero is between 6 and 8, and by 1.3 it is down.
        hero.ResetHero();
        player.Wait(0.45f);
        Assert.InRange(hero.Node.Position.Y, 6, 8);
        player.Until(() => hero.Node.Position.Y == 0, timeout: 0.45f);

        Assert.Empty(dummy.Hits);
        Assert.Contains("SFX_PARACHUTE_LANDING", player.Sounds);
        player.Until(() => dummy.Hits.Count > 0, timeout: 1);
    }

    [Fact]
    public void The_team_starts_its_fall_only_when_the_loading_screen_has_gone()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(12) });
        GameMaster.instance.GoToSceneGame(GameMode.CAMPAIGN_MODE, 12);
        player.Until(() => player.IsInBattle && player.Battle.gameLevel._dictCharacter.Count > 0, goal: "the field uncovered");

        var team = player.Battle.gameLevel._dictCharacter.Values.ToList();
        // Still at full height when first seen, so no part of the fall was lost behind the loading
        // screen.
        Assert.All(team, hero => Assert.Equal(20, hero.Node.Position.Y, 3));
        player.Until(() => team.All(hero => hero.towerBehavior.currentState != COMBAT_AI_STATES.WAITING), timeout: 1.5f);
    }

    [Fact]
    public void A_hero_takes_the_nearest_zombie_that_may_be_shot_and_moves_on_when_it_dies()
    {
        using var range = new ShootingRange();
        // Two decoys: this one is nearest but may not be shot, and the next is too far away. Both
        // stay alive to the end, so the final FIND_TARGET shows that neither is taken even when
        // nothing else is left.
        range.At(new Vec3(-2, 0, 2.5f), isTargetable: false);
        range.At(new Vec3(-30, 0, 0));
        var (far, near) = (range.At(new Vec3(-8, 0, 2)), range.At(new Vec3(-4, 0, -2.5f)));

        range.Player.Until(() => near.Hits.Count > 0);
        Assert.Empty(far.Hits);
        near.SetDie();
        range.Player.Until(() => far.Hits.Count > 0, timeout: 1.5f);
        far.SetDie();
        range.Player.Step();

        Assert.Equal(COMBAT_AI_STATES.FIND_TARGET, range.Hero.towerBehavior.currentState);
    }

    [Fact]
    public void An_unarmed_hero_fights_with_its_default_gun_and_stays_unarmed_in_the_save()
    {
        // The weapon is taken off in the save before the battle starts, so the hero arrives
        // unarmed.
        using var range = new ShootingRange(save =>
            SaveGameHelper.UnEquipWeapon(SaveGameHelper.GetHeroData(save, ShootingRange.HeroID)!,
                GameConstant.EQUIP_TYPE_WEAPON));
        var dummy = range.At(OnTheRoad);

        range.Player.Until(() => dummy.Hits.Count > 1);

        Assert.Equal("PISTOL_01", range.Hero._animationController!.WeaponID);
        // The default gun is only lent for the fight and must not be written into the hero's data.
        Assert.False(SaveGameHelper.HasWeapon(range.Hero.Data));
    }

    [Fact]
    public void Quick_changes_of_weapon_leave_one_gun_and_a_hero_removed_meanwhile_leaves_none()
    {
        using var range = new ShootingRange();
        var hero = range.Hero;
        hero.UpdateWeaponData(SaveGameHelper.defaultWeaponData("RIFLE_01", rank: 1));
        // Follows the first change without a step between, so that the two overlap. Only the model
        // of the last may end up under "Gun".
        hero.UpdateWeaponData(SaveGameHelper.defaultWeaponData("BAZOOKA_01", rank: 1));
        range.Player.Step(3);
        Assert.Equal("BAZOOKA_01_Model", Assert.Single(hero.FindNamed("Gun")!.Children).Name);

        hero.UpdateWeaponData(SaveGameHelper.defaultWeaponData("RIFLE_02", rank: 1));
        // The hero leaves the level's dictionary before it is destroyed, so the level does not go
        // on using a dead node. The second of waiting gives a late model the chance to appear.
        range.Player.Battle.gameLevel._dictCharacter.Clear();
        hero.DestroyHero();
        range.Player.Wait(1);

        Assert.Null(range.Player.World.Root.FindNamed("RIFLE_02_Model"));
    }

    [Fact]
    public void A_guns_mount_offset_does_not_grow_with_each_swap()
    {
        using var range = new ShootingRange();
        var (guns, pistol) = (AssetBanks.Guns._listGun, SaveGameHelper.defaultWeaponData("PISTOL_01", rank: 1));
        var row = guns.Find(gun => gun.gunID == pistol.WeaponID)!;
        var plain = MountReach();
        // Find returns the first match, so a changed copy at index 0 takes precedence, and "with"
        // leaves the existing row as it was.
        guns.Insert(0, row with { overwriteBullet = row.overwriteBullet! with { offsetGunMount = 0.2f } });

        range.Hero.UpdateWeaponData(pistol);
        range.Hero.UpdateWeaponData(pistol);

        // Two swaps must give plain + 0.2. An offset added to the previous mount position would
        // give plain + 0.4.
        Assert.Equal(plain + 0.2f, MountReach(), 3);

        float MountReach() => range.Hero.weapon._launcher!.weaponMountPoint!.LocalPosition.Z;
    }

    [Fact]
    public void A_boost_is_not_extended_and_takes_its_icon_with_it()
    {
        using var range = new ShootingRange();
        var hero = range.Hero;
        Assert.True(hero.SetBoostCharacter(CHARACTER_BOOST_TYPE.INCREASE_HEADSHOT, 40, 3, null));
        range.Player.Wait(2);
        // Refused while the first boost runs: the value stays at 40, not 90, and the end stays at
        // 3 seconds, which the next wait passes at 3.5.
        Assert.False(hero.SetBoostCharacter(CHARACTER_BOOST_TYPE.INCREASE_HEADSHOT, 90, 30, null));
        Assert.Equal(40, hero.weapon.additionalHeadshotPercent);
        Assert.NotNull(hero.FindInChildren<BoostItemView>());

        range.Player.Wait(1.5f);

        Assert.Equal(0, hero.weapon.additionalHeadshotPercent);
        Assert.Null(hero.FindInChildren<BoostItemView>());
    }

    [Fact]
    public void A_fallen_hero_holds_fire_and_drops_in_again_after_ten_seconds()
    {
        using var range = new ShootingRange(null, "reduce damage");
        range.UntilLanded();
        var health = Pool.Spawn(POOL_PREF.PLAYER_HEALTH, range.Hero.Node)!.Get<PlayerHealth>();
        health.Initialize(50);
        range.Hero.ApplyHealth(health);

        // 60 damage against 50 health is more than enough to fell the hero. The dummy is placed
        // only afterwards, so any hit on it would come from a fallen hero.
        health.SetDamage(60);
        var dummy = range.At(OnTheRoad);
        range.Player.Wait(10.5f);
        Assert.Empty(dummy.Hits);

        range.Player.Until(() => dummy.Hits.Count > 0, timeout: 2);
        // Health returns to the hero's own full value, not to the 50 set above.
        Assert.Equal(range.Hero.Data.FinalPowerData.Hp, health.CurrentHp);
    }

    [Fact]
    public void Each_tap_is_one_bullet_until_the_charge_is_full_and_then_a_shot_pierces_the_file()
    {
        using var range = WithOnlyTheManualHero();
        // The file lies along her line of fire, which runs from where she stands through the tapped spot.
        var lineOfFire = Vec3.Normalize(OnTheRoad - (range.Player.Battle.gameLevel.GetManualHeroPos() with { Y = 0 }));
        var (front, back, manual) = (range.At(OnTheRoad), range.At(OnTheRoad + (4 * lineOfFire)), range.Manual);
        var taps = manual.MAX_MANUAL_TOUCH_ULTIMATE;

        // Stops one tap short of a full charge. With a maximum of 10, nine bullets strike the
        // front dummy and none reaches the one behind.
        for (var tap = 1; tap < taps; tap++)
            range.Player.TapField(OnTheRoad);
        Assert.Equal((taps - 1, 0), (front.Hits.Count, back.Hits.Count));

        range.Player.TapField(OnTheRoad);
        range.Player.Wait(0.8f);
        // Rounded to two places because the dummy notes its hits that way: 12.345 at 200 percent
        // is noted as 24.69.
        var charged = (MathF.Round(manual.WeaponDamage * manual.UlitimateDmgPercent / 100, 2), ShotType.NORMAL);
        // Skipping the plain hits leaves just the charged one, which must strike front and back
        // alike.
        Assert.Equal([charged], front.Hits.Skip(taps - 1));
        Assert.Equal([charged], back.Hits);
        Assert.Equal(0, manual.UltimateBar!.Fill);

        range.Player.Wait(0.6f);
        Assert.False(manual.Node.IsActive);
    }

    [Fact]
    public void A_tap_during_the_fade_brings_the_manual_hero_back_and_a_tap_in_a_pause_does_nothing()
    {
        using var range = WithOnlyTheManualHero();
        var (dummy, manual) = (range.At(OnTheRoad), range.Manual);
        range.Player.TapField(OnTheRoad);
        // IsEnableHero drops as the fade begins, while the node is still active; the next tap has
        // to fall into that gap.
        range.Player.Until(() => !manual.IsEnableHero);

        range.Player.TapField(OnTheRoad);
        range.Player.Wait(0.5f);
        Assert.True(manual.Node.IsActive);
        // Both bullets hit, yet the charge stands at 1 and not at 2.
        Assert.Equal((2, 1), (dummy.Hits.Count, manual.CountUltimateShoot));

        range.Player.Battle.SetPauseGameplay(true, manual);
        range.Player.TapField(OnTheRoad);
        Assert.Equal((2, 1), (dummy.Hits.Count, manual.CountUltimateShoot));
    }

    /// <summary>
    /// Pauses the ordinary hero's weapon so that every hit on a dummy comes from the manual hero,
    /// who must start out inactive.
    /// </summary>
    private static ShootingRange WithOnlyTheManualHero()
    {
        var range = new ShootingRange();
        range.UntilLanded();
        range.Hero.weapon.SetPauseBehaviour(true);
        Assert.False(range.Manual.Node.IsActive);
        return range;
    }
}
