using Gravewall.Game.Battle;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Screens.Battle.Weapons;

namespace Gravewall.Playtest.Bots;

/// <summary>How a bot spends what it earns.</summary>
public enum BotStyle
{
    /// <summary>Upgrades, equips, researches and claims whatever it can.</summary>
    Ordinary,

    /// <summary>Claims and fights, but never upgrades once the tutorial is over.</summary>
    Passive,
}

/// <summary>
/// Plays the campaign from a first launch as an ordinary player would, with pointer and keys alone: it taps about twice a second,
/// spends between battles, and plays about 45 minutes a day. It writes a <see cref="LevelRecord"/> for every level it wins.
/// </summary>
public sealed class CampaignBot(Player player, BotStyle style, Action<LevelRecord> report)
{
    /// <summary>The game's last campaign level.</summary>
    public const int LastLevel = 360;

    private const float TapSeconds = 0.5f;
    private const float LongestAttemptSeconds = 600;
    private const double DaySeconds = 45 * 60;

    /// <summary>Seconds of battle between visits to the weapon tab.</summary>
    private const float ArmourySeconds = 20;

    /// <summary>Seconds from the opening to the first visit to the weapon tab: the first zombies are shot at first.</summary>
    private const float FirstArmourySeconds = 10;

    /// <summary>Losses in a row on a level after which the bot goes home to spend, and then replays an easier level.</summary>
    private const int LossesBeforeReplay = 2;

    /// <summary>Losses in a row after which the bot is taken to be stopped for good; it replays between them.</summary>
    private const int LossesBeforeGivingUp = 40;

    /// <summary>Picker visits for one hero on a trip to the weapon tab: fusions, a gun taken off for one, and the re-arming.</summary>
    private const int MostPicks = 6;

    /// <summary>Gun upgrades bought on a trip to the weapon tab.</summary>
    private const int MostUpgradeTaps = 40;

    /// <summary>Turns of the wheel that scroll the weapon picker to the gun the bot looks for.</summary>
    private const int MostWheelTurns = 12;

    /// <summary>How much more damage a second a benched hero of the same rank must show to take a seated hero's place.</summary>
    private const float ClearlyStronger = 1.25f;

    private readonly HomeChores _chores = new(player, style);
    private bool _hasLookedAtBench;
    private double _dayStartedAt;
    private double _nextArmoury;

    public int Days { get; private set; } = 1;

    /// <summary>Earlier levels replayed since the last new level was won.</summary>
    public int Replays { get; private set; }

    /// <summary>Why the bot stopped short of the level it was asked for, if it did.</summary>
    public string? StoppedBecause { get; private set; }

    public int CurrentLevel => player.Saved.GameData.CampaignProgress.CurrentLevel;

    /// <summary>Tries at the level being played, so far; where the bot stopped, all of them lost.</summary>
    public int TriesAtCurrentLevel { get; private set; }

    /// <summary>Plays until this level is won, or the bot is stuck.</summary>
    public void Play(int toLevel)
    {
        player.UntilBooted();
        player.Until(() => player.IsAtHome || player.IsInBattle, 60, "home or the first battle");
        if (player.IsAtHome)
            GoHomeAndBack();
        else
            player.UntilFighting();
        var level = CurrentLevel;
        var lossesInARow = 0;
        TriesAtCurrentLevel = 0;
        while (level <= toLevel)
        {
            TriesAtCurrentLevel++;
            var attempt = Fight();
            if (attempt.IsWon)
            {
                report(attempt.ToRecord(level, TriesAtCurrentLevel, Replays, player));
                lossesInARow = TriesAtCurrentLevel = Replays = 0;
                level = CurrentLevel;
                if (level > toLevel || level > LastLevel)
                    return;
                Continue(wantsHome: level % 5 == 1 || IsDayOver() || player.Highlighted is not null);
                continue;
            }

            lossesInARow++;
            if (lossesInARow >= LossesBeforeGivingUp)
            {
                StoppedBecause = $"lost level {level} {lossesInARow} times in a row";
                return;
            }

            RetryAfterLoss(lossesInARow);
        }
    }

    /// <summary>Fights the level that is open until it is won or the wall falls.</summary>
    private Attempt Fight()
    {
        var attempt = new Attempt(player.SecondsPlayed);
        var battle = player.Battle;
        _nextArmoury = player.SecondsPlayed + FirstArmourySeconds;
        _hasLookedAtBench = false;
        player.Wait(TapSeconds);
        while (player.SecondsPlayed - attempt.StartedAt < LongestAttemptSeconds)
        {
            attempt.Watch(battle, player.SecondsPlayed);
            var screens = player.OpenScreens;
            if (screens.Contains(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD))
                return attempt.Won(player.SecondsPlayed, battle);
            if (screens.Contains(EnumHUD.HUD_REVIVE_DEFEAT))
                return attempt.Lost(player.SecondsPlayed);

            Act(battle);
            player.Wait(TapSeconds);
        }

        throw new PlaytestException($"Level {CurrentLevel} did not end in {LongestAttemptSeconds} s.\n{player.Look()}");
    }

    /// <summary>One thing a tap's worth: what is in the way first, then spending, and otherwise a shot.</summary>
    private void Act(GamePlayController battle)
    {
        if (player.CanTap("REWARDS_OK"))
        {
            player.Tap("REWARDS_OK");
            return;
        }

        // A fusion result that came up after the armoury visit gave up waiting for it.
        if (player.OpenScreens.Contains(EnumHUD.HUD_FUSION_RESULT) && player.CanTap("CONTINUE"))
        {
            player.Tap("CONTINUE");
            return;
        }

        if (CloseShortfall() || player.FollowTutorial() || player.TryAddHero() || (MaySpend && TryPromote()))
            return;

        // The team is looked over once as a battle opens, while the wall is still whole.
        if (MaySpend && !_hasLookedAtBench && battle.IsFighting)
        {
            _hasLookedAtBench = true;
            if (TrySwapHero())
                return;
        }

        if (MaySpend && player.SecondsPlayed >= _nextArmoury && battle.IsFighting)
        {
            UpgradeWeapons();
            _nextArmoury = player.SecondsPlayed + ArmourySeconds;
            return;
        }

        if ((MaySpend && player.TryUpgradeHero()) || TryCastAddOn(battle))
            return;

        player.AttackNearestZombie();
    }

    /// <summary>
    /// With every place taken, sends the weakest seated hero to the bench for a benched one that is clearly stronger by its
    /// rank, or by its own damage a second at the same rank, with the slot's remove button and the hero picker.
    /// </summary>
    private bool TrySwapHero()
    {
        var seats = player.See().All<HeroSlot>().Where(slot => slot.HasHero() && slot.UpgradeButton.Data is not null).ToList();
        if (seats.Count < GameConstant.MAX_HERO_SLOT)
            return false;

        var benched = player.SavedInventory.ListHeroData
            .Where(hero => hero.ItemStatus == ITEM_STATUS.AVAILABLE && hero.UniqueID is not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO))
            .MaxBy(hero => (hero.Rank, OwnDps(hero)));
        var weakest = seats.MinBy(slot => (slot.UpgradeButton.Data!.Rank, OwnDps(slot.UpgradeButton.Data!)));
        if (benched is null || weakest is null || !player.CanTap($"{weakest.Node.Name}/RemoveHero"))
            return false;

        // The guns stay with their wearers, so the heroes are compared by their own figures, as the hero screen shows them.
        var seated = weakest.UpgradeButton.Data!;
        var (benchedOwn, seatedOwn) = (OwnDps(benched), OwnDps(seated));
        if (benched.Rank < seated.Rank || (benched.Rank == seated.Rank && benchedOwn <= ClearlyStronger * seatedOwn)
            || GoldToCatchUp(benched, benchedOwn, seatedOwn) > player.SavedInventory.TotalGold)
            return false;

        player.Tap($"{weakest.Node.Name}/RemoveHero");
        player.Wait(TapSeconds);
        if (!player.CanTap("AddHero"))
            return true;

        player.Tap("AddHero");
        player.Wait(TapSeconds);
        if (player.See().All<ChangeTeamHeroButton>().FirstOrDefault(button => button.HeroData?.UniqueID == benched.UniqueID) is { } pick)
            player.Tap(pick);
        else
            player.TryAddHero();
        return true;
    }

    /// <summary>The hero's own damage a second, without its gun.</summary>
    private static float OwnDps(HeroData hero) =>
        SaveGameHelper.CalculatePowerBaseAndTalentHeroData(hero) is { } own ? SaveGameHelper.CalcDPS(own) : 0;

    /// <summary>
    /// The gold for the levels that take a hero past the given damage a second of its own, each level adding what it adds to the
    /// hero's own damage; more than any purse when its rank's highest level is not enough.
    /// </summary>
    private static long GoldToCatchUp(HeroData hero, float dps, float target)
    {
        if (Game.Data.Design.DesignHelper.GetHeroDesign(hero) is not { } row || dps <= 0)
            return long.MaxValue;

        var growth = row.DmgUprade / row.Dmg;
        var wanted = (1 + (growth * (hero.Level - 1))) * target / dps;
        long gold = 0;
        for (var level = hero.Level + 1; 1 + (growth * (level - 2)) < wanted; level++)
        {
            var price = SaveGameHelper.GetHeroCampaignCost(hero, level);
            if (level > row.MaxLevel || price == long.MaxValue)
                return long.MaxValue;

            gold += price;
        }

        return gold;
    }

    /// <summary>Before the tutorial is over, every player spends where it points.</summary>
    private bool MaySpend => style == BotStyle.Ordinary || player.Saved.TutorialData.LastTutorial < 4;

    /// <summary>On the weapon tab: fuses a trio, arms each hero with the strongest spare that beats its gun, and levels the guns.</summary>
    private void UpgradeWeapons()
    {
        if (!player.CanTap("TAB_WEAPONS"))
            return;

        player.Tap("TAB_WEAPONS");
        player.Wait(TapSeconds);
        for (var slot = 1; slot <= 4; slot++)
        {
            if (player.Battle.IsFighting && player.CanTap($"WeaponSlot{slot}") && player.Saved.GameData.TeamSlots.ElementAtOrDefault(slot - 1) is { } id && id != "NONE")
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
                || inventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == player.Saved.GameData.TeamSlots.ElementAtOrDefault(slot - 1)) is not { } wearer
                || SaveGameHelper.GetEquippedWeapon(wearer) is not { } gun || SaveGameHelper.IsMaxLevel(gun))
                continue;

            var cost = SaveGameHelper.GetUpgradeCost(gun);
            if (cost.weaponScroll > inventory.TotalWeaponScroll || cost.gold > inventory.TotalGold)
                continue;

            var rate = Game.Data.Design.DesignHelper.GetHeroDesign(wearer)?.FireRate ?? 0;
            var perScroll = (Strength(Promise(gun, gun.Rank, gun.Level + 1), rate) - Strength(gun, rate)) / Math.Max(1, cost.weaponScroll);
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
            var spares = grid.Data.Select((item, index) => (Gun: item._weaponData, Index: index)).Where(entry => !grid.Data[entry.Index].isSelected).ToList();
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
        var best = Strongest(spares.Where(entry => entry.Gun.Rank >= worn.Rank || Strength(entry.Gun, heroRate) >= AtTop(worn, heroRate)), heroRate);
        if (best.Gun is not null && Strength(best.Gun, heroRate) > wornStrength)
            return best;

        if (!SaveGameHelper.IsMaxLevel(worn))
            return default;

        return spares.Where(entry => entry.Gun.Rank > worn.Rank)
            .Select(entry => (Entry: entry, Scrolls: ScrollsToPass(entry.Gun, wornStrength, heroRate)))
            .Where(pick => pick.Scrolls <= player.SavedInventory.TotalWeaponScroll)
            .OrderBy(pick => pick.Scrolls).Select(pick => pick.Entry).FirstOrDefault();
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
        var trio = free.Append(worn).Append(othersWorn).OfType<WeaponData>().OrderByDescending(weapon => weapon.Level).Take(3).ToList();
        var fused = Promise(othersWorn ?? worn, worn.Rank + 1, trio.Max(weapon => weapon.Level));
        var gain = Strength(fused, heroRate) - Strength(othersWorn ?? worn, heroRate);
        var loss = othersWorn is null ? 0 : Strength(worn, heroRate) - Strength(alternative.Gun, heroRate);
        return gain > loss ? alternative : default;
    }

    /// <summary>The scrolls that level the gun until its card promises more than the given strength, or more than any hand holds.</summary>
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
        spares.Select(entry => ((WeaponData Gun, int Index)?)entry).MaxBy(entry => Strength(entry!.Value.Gun, heroRate)) ?? default;

    /// <summary>What the card promises at the highest level of the gun's rank.</summary>
    private static double AtTop(WeaponData weapon, float heroRate) =>
        Strength(Promise(weapon, weapon.Rank, (int)(Game.Data.Design.DesignHelper.GetWeaponDesign(weapon)?.MaxLevel ?? weapon.Level)), heroRate);

    /// <summary>What the card of this gun would read at another rank and level.</summary>
    private static WeaponData Promise(WeaponData weapon, int rank, int level)
    {
        var copy = weapon.Clone();
        (copy.Rank, copy.Level) = (rank, level);
        SaveGameHelper.ResetPowerData(copy);
        return copy;
    }

    /// <summary>The damage a second that the card promises: its damage bonus times the shots a second with the hero's own rate.</summary>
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
    private bool CloseShortfall()
    {
        player.Wait(TapSeconds / 5);
        if (!player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH))
            return false;

        player.Tap("HUDNotEnough/Close");
        player.Wait(TapSeconds);
        return true;
    }

    /// <summary>Spends a hero's shards on the next rank, from the button that shows when there are enough.</summary>
    private bool TryPromote()
    {
        // The shards are only worth spending once the hero has reached its rank's highest level.
        if (player.See().All<HeroSlot>().Where(slot => slot.HasHero() && slot.UpgradeButton.IsMaxLevel())
                .Select(slot => $"{slot.Node.Name}/Promote").FirstOrDefault(player.CanTap) is not { } promote)
            return false;

        player.Tap(promote);
        player.Wait(TapSeconds);
        if (player.CanTap("RankUp"))
        {
            player.Tap("RankUp");
            player.Wait(4);
        }

        if (player.OpenScreens.Contains(EnumHUD.HUD_SHARD_CHAR))
            player.Key(Engine.Input.Key.Escape);
        player.Wait(TapSeconds);
        return true;
    }

    /// <summary>Spends an add-on when the wall has taken a beating.</summary>
    private bool TryCastAddOn(GamePlayController battle)
    {
        if (battle.CastleHP.Percent > 0.6f || !player.CanTap("TAB_ADD_ON"))
            return false;

        var ready = player.See().All<Game.UI.Screens.Battle.AddOns.AddOnButtonView>()
            .Where(button => button.IsAvailable && SaveGameHelper.GetAddOnItem(player.Saved, button.AddOnID) is { ItemCount: > 0 })
            .Select(button => button.AddOnID).FirstOrDefault();
        if (ready is null)
            return false;

        player.Tap("TAB_ADD_ON");
        player.Wait(TapSeconds);
        if (player.CanTap(ready))
            player.Tap(ready);
        player.Wait(TapSeconds);
        if (player.CanTap("TAB_HEROES"))
            player.Tap("TAB_HEROES");
        return true;
    }

    /// <summary>Goes on from a won level's reward, by way of home when it is time for chores or for the day's end.</summary>
    private void Continue(bool wantsHome)
    {
        // After the guided levels only the way home is open.
        player.TryUntil(() => player.CanTap("Next") || player.CanTap("HERO_WELCOME") || player.Highlighted is not null, 3);
        while (player.FollowTutorial())
            player.Wait(1);
        if (player.CanTap("HERO_WELCOME"))
            player.Tap("HERO_WELCOME");
        if (!wantsHome && player.CanTap("Next"))
        {
            player.Tap("Next");
            player.UntilFighting();
            return;
        }

        player.Wait(1);
        if (player.IsInBattle)
            player.Tap("Home");
        GoHomeAndBack();
    }

    private void RetryAfterLoss(int lossesInARow)
    {
        // A prize that came in as the wall fell may stand over the defeat screen.
        player.Until(() => player.CanTap("SkipRevive") || player.CanTap("Replay") || player.CanTap("REWARDS_OK"), goal: "the defeat screen");
        if (player.CanTap("REWARDS_OK"))
        {
            player.Tap("REWARDS_OK");
            player.Until(() => player.CanTap("SkipRevive") || player.CanTap("Replay"), goal: "the defeat screen");
        }

        if (player.CanTap("SkipRevive"))
            player.Tap("SkipRevive");
        player.Until(() => player.CanTap("Replay"), goal: "the replay button");
        if (lossesInARow < LossesBeforeReplay && style == BotStyle.Passive)
        {
            player.Tap("Replay");
            player.UntilFighting();
            return;
        }

        player.Tap("Home");
        GoHomeAndBack(replayEarlier: lossesInARow >= LossesBeforeReplay);
    }

    /// <summary>At home: ends the day if it is over, does the chores, and enters the campaign again.</summary>
    private void GoHomeAndBack(bool replayEarlier = false)
    {
        player.UntilHome(60);
        if (IsDayOver())
            SleepTillTomorrow();
        _chores.Do();
        if (replayEarlier && CurrentLevel > 1 && _chores.TryReplay(CurrentLevel - 1))
        {
            Replays++;
            var replay = Fight();
            if (!replay.IsWon)
            {
                player.Until(() => player.CanTap("Replay"), goal: "the replay button");
                player.Tap("Home");
            }
            else
            {
                player.Until(() => player.CanTap("Home"), goal: "the way home");
                player.Tap("Home");
            }

            player.UntilHome(60);
        }

        _chores.BackHome();
        player.Tap("Campaign");
        player.UntilFighting();
    }

    /// <summary>From a won level's reward, back to the home screen with nothing over it.</summary>
    public void GoHome()
    {
        player.TryUntil(() => player.CanTap("Home"), 5);
        if (player.IsInBattle && player.CanTap("Home"))
            player.Tap("Home");
        player.UntilHome(60);
        _chores.BackHome();
    }

    private bool IsDayOver() => player.SecondsPlayed - _dayStartedAt > DaySeconds;

    /// <summary>Quits, and comes back the next morning.</summary>
    private void SleepTillTomorrow()
    {
        var played = TimeSpan.FromSeconds(player.SecondsPlayed - _dayStartedAt);
        player.Restart(away: TimeSpan.FromDays(1) - played, reseeds: true);
        player.UntilBooted();
        player.UntilHome(60);
        _dayStartedAt = player.SecondsPlayed;
        Days++;
    }
}
