/*
 * Checks how SaveGameHelper pays rewards into the save: single rewards, campaign levels, idle
 * rows, ascends, add-ons and merging. Nearly all tests start from SmallGame, whose few tables fix
 * the amounts expected here, so a changed row there changes the numbers here. They call the rules
 * directly, without screens or battles, and read the totals back from the same running save or
 * after RestartRules.
 */
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Economy.Chests;
using Gravewall.Playtest;
using static Gravewall.Game.Data.Save.SaveGameHelper;

namespace Gravewall.Game.Tests.Data.Save;

public class RewardTests
{
    [Fact]
    public void Each_kind_of_reward_reaches_its_own_place_in_the_save()
    {
        using var player = SmallGame.Start();
        string[] ids =
        [
            "GOLD", "DIAMOND", "TOKEN", "PILL", "SCROLL_WEAPON", "SCROLL_ARMOUR",
            "KEY_CHEST_RARE", "KEY_CHEST_LEGENDARY", "KEY_CHEST_HERO", "SCROLL_HERO_1", "ADD_ON_MEDIC", "RIFLE/1",
        ];

        // Each id gets its own amount, GOLD 1 up to RIFLE/1 12, so a reward that landed in
        // another's place would show as a wrong number below.
        Assert.All(ids, (id, index) => Assert.True(AddReward(player.Saved, new RewardData(id, index + 1))));
        player.RestartRules();

        var (saved, held) = (player.SavedInventory, CurrencyModels.instance);
        Assert.Equal([1L, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11],
        [
            held.Golds, held.Diamonds, held.Tokens, held.Pills, held.WeaponScrolls, held.ArmourScrolls,
            saved.TotalRareKey, saved.TotalLegendaryKey, saved.TotalHeroChestKey,
            saved.ListHeroData[0].CurrentShard, GetAddOnItem(player.Saved, "ADD_ON_MEDIC")!.ItemCount,
        ]);
        // A new weapon is appended last, and its UniqueID is the weapon's id followed by ten
        // characters that set it apart from others of its kind.
        Assert.Matches("^RIFLE[A-Z0-9]{10}$", saved.ListWeaponData[^1].UniqueID);
    }

    [Fact]
    public void Every_gun_a_player_can_own_can_be_given_as_a_reward()
    {
        using var player = Player.StartRulesOnly();
        // Weapons that the legendary chest's row ignores are left out of the claim. A row that
        // ignores none may return null, which counts as an empty list.
        var heroesOnly = ChestStock.RowOf(GameConstant.CHEST_LEGENDARY_ID).GetIgnoreWeapon() ?? [];
        var guns = DesignManager.instance.DictWeaponDesign.Keys.Except(heroesOnly).ToList();
        var before = player.SavedInventory.ListWeaponData.Count;

        // The part after the slash is the rank. The gun's id is passed as the message, so a
        // failure names the weapon.
        Assert.All(guns, gun => Assert.True(AddReward(player.Saved, new RewardData($"{gun}/3", 1)), gun));

        Assert.Equal(
            guns.Select(gun => (gun, 3)),
            player.SavedInventory.ListWeaponData.Skip(before).Select(weapon => (weapon.WeaponID, weapon.Rank)));
    }

    [Fact]
    public void A_level_pays_its_first_win_and_its_three_stars_once_each()
    {
        using var player = SmallGame.Start();
        // The level's two DIAMOND entries, 20 and 30, come back merged into one of 50.
        Assert.Equal([new("GOLD", 500), new Reward("DIAMOND", 50)], GetCampaignRewards(player.Saved, 13, 3).OneTime);

        (int Stars, long Gold, long Diamonds)[] wins = [(2, 637, 0), (3, 774, 50), (3, 911, 50), (1, 1048, 50)];
        // Every win pays 137 gold: 100 from level 10 on, plus 12.5 percent for each of three
        // further levels, is 137.5 and loses its fraction. The first win adds 500 once, so 637,
        // then 774, 911 and 1048. The 50 diamonds wait for the first win with three stars.
        foreach (var (stars, gold, diamonds) in wins)
        {
            AddCampaignRewards(player.Saved, 13, stars);
            SaveStar(stars, 13);
            Assert.Equal((gold, diamonds), (player.SavedInventory.TotalGold, player.SavedInventory.TotalDiamond));
        }

        // The best result is kept: wins of 2, 3, 3 and 1 stars leave 3, neither their sum nor the
        // last one.
        Assert.Equal(3, GetTotalStar());
        Assert.Empty(GetCampaignRewards(player.Saved, 13, 3).OneTime);
        // First win and three stars are claimed under separate ids, the second being the level
        // number followed by 3s. That is how the 2-star win could take the gold and leave the
        // diamonds open.
        Assert.Equal(
            ["CAMPAIGN_REWARD_13", "CAMPAIGN_REWARD_133s"],
            player.SavedInventory.ListClaimedOneTimeRewards.Select(claim => claim.RewardID));
    }

    [Fact]
    public void Refused_shards_do_not_leave_the_rest_of_a_level_row_claimable()
    {
        using var player = SmallGame.Start();

        AddCampaignRewards(player.Saved, 5, 3);
        AddCampaignRewards(player.Saved, 5, 3);

        // The row for level 5 holds 9 pills and shards for HERO_3, who starts at rank 2, the last
        // its table has. The refused shards must not keep the row open, or the second call would
        // bring the pills to 18.
        Assert.Equal(9, player.SavedInventory.TotalPill);
    }

    [Fact]
    public void An_idle_row_is_claimed_once_a_season_even_when_its_last_entry_is_refused()
    {
        using var player = SmallGame.Start();
        var (save, idle) = (player.Saved, player.Saved.GameData.IdleProgress);
        // A Loop of -1 pays again in each season, while a Loop of 1 is used up by its first
        // payment, as the valid list after the reset shows.
        var row = new CustomBattleReward(10,
            [new("TOKEN", 5, Loop: -1), new("PILL", 2, Loop: 1), new("SCROLL_HERO_3", 1, Loop: 1)]);

        // Two of the three entries are paid, as the shards are refused, and the row still has to
        // count as claimed.
        Assert.Equal(2, AddIdleRewards(save, row).Count);
        Assert.True(CheckIsClaimedRewardIdleMode(save, idle, row));

        CheckAndResetIdleMode(save, forceReset: true);
        Assert.False(CheckIsClaimedRewardIdleMode(save, idle, row));
        Assert.Equal(REWARD_TYPE.TOKEN, Assert.Single(GetListValidIdleRewards(save, row))._type);

        AddIdleRewards(save, row);
        Assert.True(CheckIsClaimedRewardIdleMode(save, idle, row));
        Assert.Equal((10, 4), (save.Inventory.TotalToken, save.Inventory.TotalPill));
    }

    [Fact]
    public void An_ascend_pays_by_the_level_reached_and_starts_the_run_over()
    {
        using var player = SmallGame.Start();
        // Level 57 falls under the row for 50, seven levels past its start: 1000 + 7 * 100 = 1700
        // tokens and 5 + 7 * 1 = 12 pills. The row for 60 is there to show that it is not used
        // early.
        var table = new BaseAscendRewardDesign([new(50, 1000, 100, 5, 1), new(60, 9000, 0, 90, 0)]);
        var hero = GetHeroData(player.Saved, "HERO_1")!;
        LevelUpHeroIdleMode(hero, 8);
        // Below the first row's level 50 an ascend pays nothing and must not reset the run either,
        // so the hero keeps idle level 8.
        Assert.Empty(AscendIdlePlayProgress(player.Saved, table));
        Assert.Equal(8, hero.IdleLevel);

        OverwritePlayerProgress(player.Saved, GameMode.IDLE_MODE, 57);
        AscendIdlePlayProgress(player.Saved, table);

        Assert.True(player.SavedInventory is { TotalToken: 1700, TotalPill: 12, TotalPillFromAscend: 12 });
        // The run returns to level 1 and wave 1, but MaxLevel keeps the record of 57.
        Assert.True(player.Saved.GameData.IdleProgress is { CurrentLevel: 1, CurrentWave: 1, MaxLevel: 57 });
        Assert.Equal(1, hero.IdleLevel);
    }

    [Fact]
    public void The_first_level_can_be_played_before_any_win()
    {
        using var player = SmallGame.Start();

        Assert.True(IsReplayable(player.Saved, GameMode.CAMPAIGN_MODE, 1));
        Assert.False(IsReplayable(player.Saved, GameMode.CAMPAIGN_MODE, 2));
    }

    [Theory]
    [InlineData("ADD_ON_MEDIC", 1, ITEM_STATUS.AVAILABLE, 0, ITEM_STATUS.DISABLE)]
    [InlineData("ADD_ON_MEDIC", 1, ITEM_STATUS.CHOOSING, 0, ITEM_STATUS.CHOOSING)]
    [InlineData("ADD_ON_MEDIC", 0, ITEM_STATUS.AVAILABLE, 0, ITEM_STATUS.AVAILABLE)]
    [InlineData("ADD_ON_MEDIC", 2, ITEM_STATUS.LOCKED, 2, ITEM_STATUS.LOCKED)]
    [InlineData("ADD_ON_SPEED_UP", 2, ITEM_STATUS.AVAILABLE, 2, ITEM_STATUS.AVAILABLE)]
    [InlineData("ADD_ON_AIR_DROP", 2, ITEM_STATUS.AVAILABLE, -999, ITEM_STATUS.AVAILABLE)]
    public void Only_a_ready_counted_add_on_is_used_up(
        string id, int count, ITEM_STATUS status, long countAfter, ITEM_STATUS statusAfter)
    {
        // The cases turn on status and id. Using the last MEDIC disables it when AVAILABLE but
        // leaves CHOOSING as it is; a count of zero stays at zero, and a LOCKED item is untouched.
        // SPEED_UP is not counted down, and AIR_DROP stands at -999 although 2 was passed in.
        using var player = SmallGame.Start();
        var item = AddAddONItem(player.Saved, id, count, status, -1);

        ConsumeAddOnItem(player.Saved, id);

        Assert.Equal((countAfter, statusAfter), (item.ItemCount, item.Status));
    }

    [Fact]
    public void Merging_sums_like_rewards_and_leaves_the_first_list_alone()
    {
        RewardData[] first = [new(REWARD_TYPE.GOLD, 10)];

        // Likes are summed across both lists and within one of them: 10 + 5 gold and 2 + 3
        // diamonds, in the order in which each type first appears.
        var merged = MergeReward(first, [new(REWARD_TYPE.GOLD, 5), new(REWARD_TYPE.DIAMOND, 2), new(REWARD_TYPE.DIAMOND, 3)]);

        Assert.Equal([(REWARD_TYPE.GOLD, 15L), (REWARD_TYPE.DIAMOND, 5L)],
            merged.Select(reward => (reward._type, reward._value)));
        // Summing into the caller's own RewardData would have turned this 10 into 15.
        Assert.Equal(10, first[0]._value);
    }
}
