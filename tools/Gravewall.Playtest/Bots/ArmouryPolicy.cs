using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle.Weapons;
using Gravewall.Game.UI.Screens.Equipment;
using static Gravewall.Playtest.Bots.CampaignBot;

namespace Gravewall.Playtest.Bots;

/// <summary>
/// How the campaign bot spends on the battle's weapon tab: it fuses a trio, arms each hero with the spare whose card promises the
/// most, and levels the guns where a scroll buys the most.
/// </summary>
public sealed class ArmouryPolicy(Player player)
{
    /// <summary>
    /// Picker visits for one hero on a trip to the weapon tab: fusions, a gun taken off for one, and the re-arming.
    /// </summary>
    private const int MostPicks = 6;

    /// <summary>Gun upgrades bought on a trip to the weapon tab.</summary>
    private const int MostUpgradeTaps = 40;

    /// <summary>Turns of the wheel that scroll the weapon picker to the gun the bot looks for.</summary>
    private const int MostWheelTurns = 12;

    /// <summary>
    /// On the weapon tab: fuses a trio, arms each hero with the strongest spare that beats its gun, and levels the guns.
    /// </summary>
    public void UpgradeWeapons()
    {
        if (!player.CanTap("TAB_WEAPONS"))
            return;

        player.Tap("TAB_WEAPONS");
        player.Wait(TapSeconds);
        for (var slot = 1; slot <= 4; slot++)
        {
            if (player.Battle.IsFighting && player.CanTap($"WeaponSlot{slot}")
                && player.Saved.GameData.TeamSlots.ElementAtOrDefault(slot - 1) is { } id && id != "NONE")
                Rearm($"WeaponSlot{slot}", id);
        }

        for (var taps = 0; taps < MostUpgradeTaps && BestUpgrade() is { } slot; taps++)
        {
            player.Tap($"WeaponSlot{slot}/UpgradeWeapon");
            if (CloseShortfall())
                break;
        }

        if (player.CanTap("TAB_HEROES"))
            player.Tap("TAB_HEROES");
    }

    /// <summary>
    /// The weapon slot whose upgrade the scrolls and gold in hand pay for and that adds the most to its gun's card for each
    /// scroll; none when no gun can grow.
    /// </summary>
    private int? BestUpgrade()
    {
        var inventory = player.SavedInventory;
        int? best = null;
        var bestPerScroll = 0.0;
        for (var slot = 1; slot <= 4; slot++)
        {
            if (!player.CanTap($"WeaponSlot{slot}/UpgradeWeapon")
                || inventory.ListHeroData.FirstOrDefault(hero =>
                    hero.UniqueID == player.Saved.GameData.TeamSlots.ElementAtOrDefault(slot - 1)) is not { } wearer
                || SaveGameHelper.GetEquippedWeapon(wearer) is not { } gun || SaveGameHelper.IsMaxLevel(gun))
                continue;

            var cost = SaveGameHelper.GetUpgradeCost(gun);
            if (cost.weaponScroll > inventory.TotalWeaponScroll || cost.gold > inventory.TotalGold)
                continue;

            var rate = Game.Data.Design.DesignHelper.GetHeroDesign(wearer)?.FireRate ?? 0;
            var perScroll =
                (Strength(Promise(gun, gun.Rank, gun.Level + 1), rate) - Strength(gun, rate)) / Math.Max(1, cost.weaponScroll);
            if (best is null || perScroll > bestPerScroll)
                (best, bestPerScroll) = (slot, perScroll);
        }

        return best;
    }

    private void Rearm(string slot, string heroId)
    {
        for (var picks = 0; picks < MostPicks && player.CanTap(slot) && player.Battle.IsFighting; picks++)
        {
            player.Tap(slot);
            player.Wait(TapSeconds);
            if (player.See().All<WeaponGridAdapter>().LastOrDefault() is not { } grid)
                return;

            if (player.CanTap("Fuse") && grid.Data.FirstOrDefault() is { } first
                && player.SavedInventory.TotalGold >= WeaponPickerList.FusionCost(first._weaponData.Rank))
            {
                player.Tap("Fuse");
                var hasFused = player.TryUntil(() => player.CanTap("HUDFusionResult/CONTINUE"), 10);
                if (hasFused)
                    player.Tap("HUDFusionResult/CONTINUE");
                player.Wait(TapSeconds);
                CloseShortfall();
                ClosePicker();
                if (hasFused)
                    continue;
                return;
            }

            var wearer = player.SavedInventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == heroId);
            var worn = wearer is null ? null : SaveGameHelper.GetEquippedWeapon(wearer);
            var heroRate = wearer is null ? 0 : Game.Data.Design.DesignHelper.GetHeroDesign(wearer)?.FireRate ?? 0;
            var spares = grid.Data.Select((item, index) => (Gun: item._weaponData, Index: index))
                .Where(entry => !grid.Data[entry.Index].isSelected).ToList();
            var choice = worn is null ? Strongest(spares, heroRate) : BetterThanWorn(spares, worn, heroRate);
            if (choice.Gun is null && worn is not null)
                choice = FreeForFusion(spares, worn, heroId, heroRate);
            if (choice.Gun is null || Reveal(grid, choice.Index) is not { } holder)
            {
                ClosePicker();
                return;
            }

            var wornBefore = worn?.UniqueID;
            if (player.See().TapPoint(holder.Root) is not null)
            {
                player.Tap(holder.Root);
                player.Wait(TapSeconds);
            }

            ClosePicker();
            if (player.SavedInventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == heroId)?.EquippedWeapon == wornBefore)
                return;
        }
    }

    /// <summary>
    /// The picker's entry, once the wheel has scrolled it into view: the list puts the highest ranks first, so a strong gun of a
    /// lower rank can lie below the fold.
    /// </summary>
    private WeaponItemViewHolder? Reveal(WeaponGridAdapter grid, int index)
    {
        for (var turns = 0; turns < MostWheelTurns; turns++)
        {
            if (grid.HolderOf(index) is { } holder && player.See().TapPoint(holder.Root) is not null)
                return holder;

            if (player.See().GripOn(grid) is not { } over)
                return null;

            player.Wheel(over, grid.FirstVisibleIndex > index ? 1 : -1);
            player.Wait(TapSeconds / 2);
        }

        return null;
    }

    /// <summary>
    /// The spare whose card promises more damage a second than the worn gun, or else a gun of a higher rank that the scrolls in
    /// hand can level past a worn gun that has reached its highest level.
    /// </summary>
    private (WeaponData Gun, int Index) BetterThanWorn(List<(WeaponData Gun, int Index)> spares, WeaponData worn, float heroRate)
    {
        var wornStrength = Strength(worn, heroRate);

        // A gun of a higher rank that is being levelled stays on while its highest level promises more than the spare.
        var best = Strongest(spares.Where(entry =>
            entry.Gun.Rank >= worn.Rank || Strength(entry.Gun, heroRate) >= AtTop(worn, heroRate)), heroRate);
        if (best.Gun is not null && Strength(best.Gun, heroRate) > wornStrength)
            return best;

        if (!SaveGameHelper.IsMaxLevel(worn))
            return default;

        // Once it is off, the worn gun is dismantled at home for the scrolls spent on it, as a person does with a gun outgrown.
        var scrolls = player.SavedInventory.TotalWeaponScroll + SaveGameHelper.GetDismantleResource(worn).WeaponScrolls;
        return spares.Where(entry => entry.Gun.Rank > worn.Rank)
            .Select(entry => (Entry: entry, Scrolls: ScrollsToPass(entry.Gun, wornStrength, heroRate)))
            .Where(pick => pick.Scrolls <= scrolls)
            .OrderBy(pick => pick.Scrolls).Select(pick => pick.Entry).FirstOrDefault();
    }

    /// <summary>
    /// At home, dismantles each spare that scrolls were spent on and that the team has outgrown: every fielded hero wears a
    /// gun whose card promises more, and none wears one of its kind and rank, to fuse with. Its scrolls come back.
    /// </summary>
    public void DismantleOutgrown()
    {
        var before = player.SavedInventory.ListWeaponData.Count;
        var outgrown = Outgrown();
        if (outgrown.Count == 0 || !player.CanTap("TAB_HERO"))
            return;

        player.OpenEquipment();
        foreach (var piece in outgrown)
        {
            if (!RevealInInventory(piece))
                break;

            player.Tap(player.Find<EquipmentHolder>().GetEquipUI(piece)!);
            player.Wait(TapSeconds);
            if (!player.CanTap("Dismantle"))
                break;

            player.Tap("Dismantle");
            player.Wait(TapSeconds);
            if (player.CanTap("DISMANTLE_CONFIRM"))
                player.Tap("DISMANTLE_CONFIRM");
            player.TryUntil(() => player.CanTap("REWARDS_OK"), 3);
            if (player.CanTap("REWARDS_OK"))
                player.Tap("REWARDS_OK");
            player.Wait(TapSeconds);
        }

        Dismantled += before - player.SavedInventory.ListWeaponData.Count;
    }

    /// <summary>Guns dismantled at home so far.</summary>
    public int Dismantled { get; private set; }

    private List<WeaponData> Outgrown()
    {
        var fielded = player.Saved.GameData.TeamSlots
            .Select(id => player.SavedInventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == id))
            .OfType<HeroData>()
            .Select(hero => (Rate: Game.Data.Design.DesignHelper.GetHeroDesign(hero)?.FireRate ?? 0,
                Worn: SaveGameHelper.GetEquippedWeapon(hero)))
            .ToList();
        if (fielded.Count == 0 || fielded.Any(member => member.Worn is null))
            return [];

        return [.. player.SavedInventory.ListWeaponData.Where(piece => SaveGameHelper.IsSpare(piece) && piece.Level > 1
            && SaveGameHelper.GetDismantleResource(piece).WeaponScrolls > 0
            && fielded.All(member => member.Worn is { } worn
                && !(worn.WeaponID == piece.WeaponID && worn.Rank == piece.Rank)
                && Strength(worn, member.Rate) > Strength(piece, member.Rate)))];
    }

    /// <summary>Turns the wheel over the inventory until the piece's card can be tapped; false if it never can.</summary>
    private bool RevealInInventory(WeaponData piece)
    {
        var holder = player.Find<EquipmentHolder>();
        var index = holder.AvailableWeaponDatas.IndexOf(piece);
        if (index < 0)
            return false;

        for (var turns = 0; turns < MostWheelTurns * 4; turns++)
        {
            if (holder.GetEquipUI(piece) is { } card && player.See().TapPoint(card.Node) is not null)
                return true;

            if (player.See().All<WeaponHUDEquipmentGridAdapter>().FirstOrDefault() is not { } grid
                || player.See().GripOn(grid) is not { } over)
                return false;

            player.Wheel(over, grid.FirstVisibleIndex > index ? 1 : -1);
            player.Wait(TapSeconds / 2);
        }

        return false;
    }

    /// <summary>
    /// When the worn gun and the spares or another hero's gun of its kind would make a trio, the best spare of another kind, so
    /// that the worn copy comes off and the picker offers the fusion; only when the fused gun gains more than this hero loses.
    /// </summary>
    private (WeaponData Gun, int Index) FreeForFusion(
        List<(WeaponData Gun, int Index)> spares, WeaponData worn, string heroId, float heroRate)
    {
        if (worn.Rank >= GameConstant.MAXIMUM_RANK || player.SavedInventory.TotalGold < WeaponPickerList.FusionCost(worn.Rank))
            return default;

        bool IsKin(WeaponData weapon) => weapon.WeaponID == worn.WeaponID && weapon.Rank == worn.Rank;
        var free = spares.Where(entry => IsKin(entry.Gun)).Select(entry => entry.Gun).ToList();
        var othersWorn = player.SavedInventory.ListHeroData
            .Where(hero => hero.UniqueID != heroId && hero.UniqueID is not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO)
                && SaveGameHelper.IsUnlocked(hero))
            .Select(SaveGameHelper.GetEquippedWeapon).OfType<WeaponData>().Where(IsKin).MaxBy(weapon => weapon.Level);
        if (free.Count + 1 < 3 && (free.Count + 1 < 2 || othersWorn is null))
            return default;

        var alternative = Strongest(spares.Where(entry => !IsKin(entry.Gun)), heroRate);
        if (alternative.Gun is null)
            return default;

        // The worn copy of another hero is the base of the fusion; otherwise the fused gun is a spare that this hero takes up.
        var trio = free.Append(worn).Append(othersWorn).OfType<WeaponData>().OrderByDescending(weapon => weapon.Level)
            .Take(3).ToList();
        var fused = Promise(othersWorn ?? worn, worn.Rank + 1, trio.Max(weapon => weapon.Level));
        var gain = Strength(fused, heroRate) - Strength(othersWorn ?? worn, heroRate);
        var loss = othersWorn is null ? 0 : Strength(worn, heroRate) - Strength(alternative.Gun, heroRate);
        return gain > loss ? alternative : default;
    }

    /// <summary>
    /// The scrolls that level the gun until its card promises more than the given strength, or more than any hand holds.
    /// </summary>
    private static long ScrollsToPass(WeaponData weapon, double strength, float heroRate)
    {
        var copy = Promise(weapon, weapon.Rank, weapon.Level);
        long scrolls = 0;
        while (Strength(copy, heroRate) <= strength)
        {
            if (SaveGameHelper.IsMaxLevel(copy))
                return long.MaxValue;

            scrolls += SaveGameHelper.GetUpgradeCost(copy).weaponScroll;
            copy.Level++;
            SaveGameHelper.ResetPowerData(copy);
        }

        return scrolls;
    }

    /// <summary>The spare whose card promises the most, or none.</summary>
    private static (WeaponData Gun, int Index) Strongest(IEnumerable<(WeaponData Gun, int Index)> spares, float heroRate) =>
        spares.Select(entry => ((WeaponData Gun, int Index)?)entry)
            .MaxBy(entry => Strength(entry!.Value.Gun, heroRate)) ?? default;

    /// <summary>What the card promises at the highest level of the gun's rank.</summary>
    private static double AtTop(WeaponData weapon, float heroRate) =>
        Strength(Promise(weapon, weapon.Rank,
            (int)(Game.Data.Design.DesignHelper.GetWeaponDesign(weapon)?.MaxLevel ?? weapon.Level)), heroRate);

    /// <summary>What the card of this gun would read at another rank and level.</summary>
    private static WeaponData Promise(WeaponData weapon, int rank, int level)
    {
        var copy = weapon.Clone();
        (copy.Rank, copy.Level) = (rank, level);
        SaveGameHelper.ResetPowerData(copy);
        return copy;
    }

    /// <summary>
    /// The damage a second that the card promises: its damage bonus times the shots a second with the hero's own rate.
    /// </summary>
    private static double Strength(WeaponData weapon, float heroFireRate)
    {
        var power = weapon.FinalPowerData;
        return (100 + power.PercentDmg) * (heroFireRate + power.Firerate);
    }

    private void ClosePicker()
    {
        if (player.CanTap("WeaponPicker/Outside"))
            player.Tap("WeaponPicker/Outside");
        player.Wait(TapSeconds / 2);
    }

    /// <summary>Sends away the offer that a tap without the price brings up; says whether there was one.</summary>
    public bool CloseShortfall()
    {
        player.Wait(TapSeconds / 5);
        if (!player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH))
            return false;

        player.Tap("HUDNotEnough/Close");
        player.Wait(TapSeconds);
        return true;
    }
}
