/*
 * Checks the weapon tab of the battle screen: its unlock level, upgrades, the order of the picker,
 * equipping and fusing. Apart from the unlock test, each one starts through OnWeaponTab, which
 * removes the spare weapons, applies the test's own edit and opens the tab. The list therefore
 * holds only weapons the test knows of. Give adds a weapon to the save, Worn finds the one HERO_1
 * carries, and Listed reads what the picker shows.
 */
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Screens.Battle.Weapons;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Battle;

public sealed class WeaponPanelTests
{
    [Fact]
    public void The_tab_is_locked_until_one_level_before_the_equipment_screen()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(4));
        player.Tap("WeaponsLock");
        player.UntilText("UNLOCKS AT LEVEL 5", timeout: 1);

        // Winning level 4 brings the player to 5, the level named by the lock.
        player.WinLevel();
        player.ClaimLevelReward();
        player.Tap("TAB_WEAPONS");
        player.Tap("WeaponSlot1");

        player.Reach("PISTOL_02");
    }

    [Fact]
    public void A_weapon_level_costs_scrolls_only_and_reaches_the_unit()
    {
        using var player = OnWeaponTab();
        // The weapon, the unit and the wallet are live objects, so the assertions read their new
        // state. The numbers copied below are the old state.
        var (weapon, unit, wallet) = (Worn(player.Saved), player.Battle.GetCharacter("HERO_1")!, CurrencyModels.instance);
        var (level, damage, gold) = (weapon.Level, unit.WeaponDamage, wallet.Golds);
        var scrollsLeft = wallet.WeaponScrolls - SaveGameHelper.GetUpgradeCost(weapon).weaponScroll;

        player.Tap("WeaponSlot1/UpgradeWeapon");

        Assert.Equal((level + 1, scrollsLeft, gold), (weapon.Level, wallet.WeaponScrolls, wallet.Golds));
        Assert.True(unit.WeaponDamage > damage);
    }

    [Fact]
    public void New_weapons_lead_then_the_strongest_and_a_pick_arms_the_hero()
    {
        using var player = OnWeaponTab(save =>
        {
            Give(save, "SHOTGUN_02", rank: 2);
            Give(save, "RIFLE_03", rank: 4);
            // Marks the weapons owned so far as seen. The bazooka is added afterwards and counts
            // as new, so it leads despite its rank of 1; the others follow by rank, 4 before 2.
            ReminderManager.SaveCurrentWeaponsState();
            Give(save, "BAZOOKA_02", rank: 1);
        });

        player.Tap("WeaponSlot1");
        Assert.Equal(["BAZOOKA_02", "RIFLE_03", "SHOTGUN_02"], Listed(player).Select(item => item._weaponData.WeaponID));
        Assert.False(player.CanTap("Fuse"));

        player.Tap("RIFLE_03");
        player.Wait(1);
        Assert.Equal("RIFLE_03", Worn(player.Saved).WeaponID);
        Assert.Equal("RIFLE_03", player.Battle.GetCharacter("HERO_1")?.WeaponData?.WeaponID);
    }

    [Fact]
    public void A_worn_weapon_is_the_base_of_its_trio_and_its_hero_gains_the_rank()
    {
        using var player = OnWeaponTab(save =>
        {
            // The three copies have different levels, and the fused weapon must keep the highest,
            // 4, not the worn one's 2.
            Worn(save).Level = 2;
            Give(save, "PISTOL_01", rank: 1);
            Give(save, "PISTOL_01", rank: 1).Level = 4;
        });
        var (worn, unit) = (Worn(player.Saved), player.Battle.GetCharacter("HERO_1")!);
        player.Tap("WeaponSlot1");
        // The worn weapon comes first in the grid. A tap on it shows a message, since it is
        // already equipped.
        player.Tap(player.Find<WeaponGridAdapter>().HolderOf(0)!.Root);
        player.UntilText("USING WEAPON", timeout: 1);
        var (gold, damage) = (CurrencyModels.instance.Golds, unit.WeaponDamage);

        player.Tap("Fuse");

        // The worn object itself must survive and the two copies must be gone, so the hero keeps
        // its weapon without equipping it again.
        Assert.Same(worn, Assert.Single(player.SavedInventory.ListWeaponData, weapon => weapon.WeaponID == "PISTOL_01"));
        // The rank rises from 1 to 2, and the price is that of the old rank.
        Assert.Equal((2, 4, gold - WeaponPickerList.FusionCost(1)), (worn.Rank, worn.Level, CurrencyModels.instance.Golds));
        Assert.True(unit.WeaponDamage > damage);
    }

    /// <summary>
    /// Three copies are needed. Rank 5 can still be fused, while rank 6 has nothing above it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(3, 6, false)]
    [InlineData(2, 1, false)]
    public void Three_spare_copies_below_the_highest_rank_can_be_fused(int copies, int rank, bool isOffered)
    {
        using var player = OnWeaponTab(save =>
        {
            for (var i = 0; i < copies; i++)
                Give(save, "RIFLE_02", rank);
        });

        player.Tap("WeaponSlot1");

        Assert.Equal((isOffered, isOffered ? 3 : 0), (player.CanTap("Fuse"), Listed(player).Count(item => item.showHighlight)));
    }

    private static Player OnWeaponTab(Action<UserData>? edit = null)
    {
        var data = Saves.Rich(6, save =>
        {
            // Copied with ToList because dismantling changes the list being walked. This runs
            // before the edit, so the test's own weapons are kept.
            foreach (var spare in save.Inventory.ListWeaponData.Where(weapon => !WeaponPickerList.IsInUse(weapon)).ToList())
                SaveGameHelper.Dismantle(spare);
            edit?.Invoke(save);
        });
        var player = Player.StartInBattle(new PlayerSetup { Data = data, ExpectedErrors = ["HUD_FUSION_RESULT"] });
        player.Tap("TAB_WEAPONS");
        return player;
    }

    /// <summary>
    /// Returns the weapon it added, so that the caller can go on to set its level.
    /// </summary>
    private static WeaponData Give(UserData save, string weaponId, int rank)
    {
        var weapon = SaveGameHelper.defaultWeaponData(weaponId, rank);
        SaveGameHelper.AddWeapon(save, weapon);
        return weapon;
    }

    private static WeaponData Worn(UserData save) =>
        SaveGameHelper.GetEquippedWeapon(SaveGameHelper.GetHeroData(save, "HERO_1")!)!;

    private static IList<WeaponItemModel> Listed(Player player) => player.Find<WeaponGridAdapter>().Data;
}
