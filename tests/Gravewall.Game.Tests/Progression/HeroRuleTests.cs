/*
 * Tests the rules for heroes, weapons and talents through the static SaveGameHelper methods, on
 * the small game that SmallGame starts. Each test gets a fresh player, changes its save by calling
 * the rules or by writing to it directly, and then reads the power, shards, statuses or slots that
 * result. No screen is tapped here. The player is disposed after each test.
 */
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Progression.Talents;
using Gravewall.Game.Tests.Data.Save;
using Gravewall.Playtest;
using static Gravewall.Game.Data.Save.SaveGameHelper;

namespace Gravewall.Game.Tests.Progression;

public sealed class HeroRuleTests : IDisposable
{
    private readonly Player _player = SmallGame.Start("max level");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Power_adds_up_level_rank_weapon_talents_and_idle_upgrades()
    {
        // The 6 is the level to reach, not the number of levels to add: the sum below counts five
        // steps of 8.
        LevelUpHero(Hero("HERO_1"), 6);
        LevelUpHeroIdleMode(Hero("HERO_1"), 3);
        GetEquippedWeapon(Hero("HERO_1"))!.Level = 4;
        _player.SavedInventory.ListTalentData.Add([Talent("POWER", 5), Talent("strength", 11), Talent("AGILITY", 50)]);

        // The weapon's level and the talents were written straight into the save, past the rules,
        // so the rules are started again before power is read.
        _player.RestartRules();

        // (40 + 5 x 8) x 1.25 = 100 of its own, half as much again from the gun, and 5 from the talent.
        Assert.Equal(new PowerData { Dmg = 155, Hp = 111, Firerate = 3 }, Hero("HERO_1").FinalPowerData);
        // In idle mode the same hero has 11 more damage and 50 more health, at the same fire rate.
        Assert.Equal(new PowerData { Dmg = 166, Hp = 161, Firerate = 3 },
            GetPowerDataByGameMode(Hero("HERO_1"), GameMode.IDLE_MODE));
        // The team is HERO_1 alone: 155 damage at a fire rate of 3 gives 465, and the castle has
        // his 111 health.
        Assert.Equal((465, 111), (CalcCurrentTeamDPS(_player.Saved, GameMode.CAMPAIGN_MODE), CalcTotalCastleHP(_player.Saved)));
    }

    [Fact]
    public void The_manual_hero_grows_with_the_campaign_and_not_in_idle_mode()
    {
        // Only campaign progress is moved, while the power below is read for idle mode.
        OverwritePlayerProgress(_player.Saved, GameMode.CAMPAIGN_MODE, 10);

        Assert.Equal(60 + 30, GetPowerDataByGameMode(Hero("MANUAL_HERO"), GameMode.IDLE_MODE).Dmg);
    }

    [Fact]
    public void A_weapon_brings_its_effects_and_takes_them_away_again()
    {
        var hero = Hero("HERO_1");
        var pistol = GetEquippedWeapon(hero)!;
        var rifle = AddWeapon(_player.Saved, "RIFLE");

        EquipWeapon(hero, rifle);
        // Equipping releases the weapon worn before, so that one weapon at a time is CHOOSING.
        Assert.Equal((ITEM_STATUS.AVAILABLE, ITEM_STATUS.CHOOSING), (pistol.ItemStatus, rifle.ItemStatus));
        Assert.Equal(4, hero.FinalPowerData.CritPercent);
        // The list pattern also demands that there is exactly one effect.
        Assert.True(
            GetListEquippedWeaponEffectHit(hero) is [{ Type: EffectType.PASSIVE_HIT_FIRE, Value: 15, Chance: 25, BaseDmg: 50 }]);

        UnEquipWeapon(hero, GameConstant.EQUIP_TYPE_WEAPON);
        Assert.Empty(hero.ListWeaponAttributes);
        // With the weapon off, nothing of it may linger: the final power is the hero's base power
        // again.
        Assert.Equal(hero.BaseHeroPower, hero.FinalPowerData);
        Assert.True(EquipWeapon(hero, rifle.UniqueID));
    }

    [Fact]
    public void A_rank_costs_its_shards_and_brings_its_skills_and_levels_at_once()
    {
        var hero = Hero("HERO_1");
        // 19 shards are one too few. After 4 more the rank is bought and 3 are left over.
        AddShardHero(hero, 19, showUnlocked: false);
        Assert.False(RankUpHero(hero));
        // Level 11 is refused at the first rank and granted below, right after the rank is gained.
        Assert.False(LevelUpHero(hero, 11));
        Assert.Equal(["ULTI_1"], hero.ListUltimates);

        AddShardHero(hero, 4, showUnlocked: false);
        Assert.True(RankUpHero(hero));

        Assert.Equal(["ULTI_1", "ULTI_2"], hero.ListUltimates);
        Assert.True(LevelUpHero(hero, 11));
        // These 50 shards are turned down, so the count stays at the 3 left from the rank.
        Assert.False(AddShardHero(hero, 50, showUnlocked: false));
        Assert.Equal((2, 3), (hero.Rank, hero.CurrentShard));
    }

    [Fact]
    public void A_hero_that_starts_at_rank_three_unlocks_for_the_shards_of_all_three()
    {
        var hero = Hero("HERO_5");
        Assert.Contains("ULTI_3", hero.ListUltimates);

        // 59 shards are one short of the price. With 3 more there are 62, and unlocking takes 60
        // and leaves 2.
        AddShardHero(hero, 59, showUnlocked: false);
        Assert.False(ApplyFreeSlotMember(_player.Saved, "HERO_5"));
        AddShardHero(hero, 3, showUnlocked: false);

        Assert.True(ApplyFreeSlotMember(_player.Saved, "HERO_5"));
        // The hero already has a slot, so a second call must not place it again.
        Assert.False(ApplyFreeSlotMember(_player.Saved, "HERO_5"));
        Assert.Equal(["HERO_1", "HERO_5", "NONE", "NONE"], _player.Saved.GameData.TeamSlots);
        Assert.Equal(["HERO_5"], _player.Saved.ReminderData.NewHeroOnHudEquip);
        Assert.Equal(2, hero.CurrentShard);
    }

    [Fact]
    public void Hero_prices_are_cut_and_weapon_prices_round_half_to_even()
    {
        Assert.Equal(99, GetHeroCampaignCost(Hero("HERO_1"), 2));
        Assert.Equal(new WeaponUpgradeCostData(2, 8, 0), GetUpgradeCost(GetEquippedWeapon(Hero("HERO_1"))!));
    }

    /// <summary>
    /// The draw is random, so it is repeated 20 times. With PISTOL ignored, RIFLE is the only
    /// answer allowed.
    /// </summary>
    [Fact]
    public void A_drawn_weapon_is_never_armour_or_an_ignored_one() =>
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("RIFLE", RandomWeaponData(1, ["PISTOL"]).WeaponID));

    [Fact]
    public void The_kill_heal_listens_once_however_often_it_is_researched()
    {
        // Counted first because other listeners may be registered already; only the difference
        // matters.
        var before = EventSystemServiceStatic.ListenerCount;
        _player.SavedInventory.ListTalentData.Add(Talent("VAMPIRE", 2));

        TalentManager.UpdateFromSave();
        TalentManager.UpdateFromSave();

        Assert.Equal(before + 1, EventSystemServiceStatic.ListenerCount);
    }

    /// <summary>
    /// The value is given directly, so the level plays no part in the expected sums and stays at 1.
    /// </summary>
    private static TalentData Talent(string id, float value) => new() { TalentID = id, TalentLevel = 1, TalentValue = value };

    private HeroData Hero(string id) => GetHeroData(_player.Saved, id)!;
}
