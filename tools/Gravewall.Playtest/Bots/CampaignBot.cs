using Gravewall.Game.Battle;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle.Team;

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

    /// <summary>Seconds between taps, and the bot's unit of waiting.</summary>
    internal const float TapSeconds = 0.5f;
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

    /// <summary>
    /// How much more damage a second a benched hero of the same rank must show, at the seated hero's level, to take its place.
    /// </summary>
    private const float ClearlyStronger = 1.1f;

    private readonly HomeChores _chores = new(player, style);
    private readonly ArmouryPolicy _armoury = new(player);
    private bool _hasLookedAtBench;
    private double _dayStartedAt;
    private double _nextArmoury;

    public int Days { get; private set; } = 1;

    /// <summary>Earlier levels replayed since the last new level was won.</summary>
    public int Replays { get; private set; }

    /// <summary>Why the bot stopped short of the level it was asked for, if it did.</summary>
    public string? StoppedBecause { get; private set; }

    public int CurrentLevel => player.Saved.GameData.CampaignProgress.CurrentLevel;

    /// <summary>Outgrown guns dismantled at home so far.</summary>
    public int Dismantled => _armoury.Dismantled;

    /// <summary>Chests opened at home so far, by the name of their card.</summary>
    public IReadOnlyDictionary<string, int> ChestsOpened => _chores.ChestsOpened;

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
        _nextArmoury = player.SecondsPlayed + FirstArmourySeconds;
        _hasLookedAtBench = false;
        return FightOut(player, Act);
    }

    /// <summary>Fights the level that is open, doing one thing every half second, until it is won or the wall falls.</summary>
    public static Attempt FightOut(Player player, Action<GamePlayController> act)
    {
        var attempt = new Attempt(player.SecondsPlayed);
        var battle = player.Battle;
        player.Wait(TapSeconds);
        while (player.SecondsPlayed - attempt.StartedAt < LongestAttemptSeconds)
        {
            attempt.Watch(battle, player.SecondsPlayed);
            var screens = player.OpenScreens;
            if (screens.Contains(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD))
                return attempt.Won(player.SecondsPlayed, battle);
            if (screens.Contains(EnumHUD.HUD_REVIVE_DEFEAT))
                return attempt.Lost(player.SecondsPlayed);

            act(battle);
            player.Wait(TapSeconds);
        }

        var level = player.Saved.GameData.CampaignProgress.CurrentLevel;
        throw new PlaytestException($"Level {level} did not end in {LongestAttemptSeconds} s.\n{player.Look()}");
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

        if (_armoury.CloseShortfall() || player.FollowTutorial() || player.TryAddHero() || (MaySpend && TryPromote()))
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
            _armoury.UpgradeWeapons();
            _nextArmoury = player.SecondsPlayed + ArmourySeconds;
            return;
        }

        if ((MaySpend && player.TryUpgradeHero()) || TryCastAddOn(battle))
            return;

        player.AttackNearestZombie();
    }

    /// <summary>
    /// With every place taken, sends the weakest seated hero to the bench, with the slot's remove button and the hero picker,
    /// for a benched one of a higher rank once the purse can pay for the levels that take it past the seated hero, or for
    /// one of the same rank that is clearly stronger level for level, whose levels are then bought as any others.
    /// </summary>
    /// <remarks>
    /// The weakest is the hero that would do the least at the team's highest rank and level. Ranks and levels come to every
    /// fielded hero alike, so a hero that is a rank behind for a few levels, with its shards waiting for its rank's last
    /// level, is not benched for that, and one that is weaker at every rank is.
    /// </remarks>
    private bool TrySwapHero()
    {
        var seats = player.See().All<HeroSlot>().Where(slot => slot.HasHero() && slot.UpgradeButton.Data is not null).ToList();
        if (seats.Count < GameConstant.MAX_HERO_SLOT)
            return false;

        var team = seats.Select(slot => slot.UpgradeButton.Data!).ToList();
        var (rank, level) = (team.Max(hero => hero.Rank), team.Max(hero => hero.Level));
        var weakest = seats.MinBy(slot => OwnDpsAs(slot.UpgradeButton.Data!, rank, level))!;

        // The guns stay with their wearers, so the heroes are compared by their own figures, as the hero screen shows them,
        // and a hero who has only just arrived is judged by what the levels the seated one has bought would make of it.
        var seated = weakest.UpgradeButton.Data!;
        var benched = player.SavedInventory.ListHeroData
            .Where(hero => hero.ItemStatus == ITEM_STATUS.AVAILABLE
                && hero.UniqueID is not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO))
            .MaxBy(hero => (hero.Rank, OwnDpsAt(hero, seated.Level)));
        if (benched is null || !player.CanTap($"{weakest.Node.Name}/RemoveHero"))
            return false;

        var (seatedOwn, purse) = (OwnDps(seated), player.SavedInventory.TotalGold);
        if (benched.Rank < seated.Rank
            || (benched.Rank == seated.Rank && OwnDpsAt(benched, seated.Level) <= ClearlyStronger * seatedOwn)
            || (benched.Rank > seated.Rank && GoldToCatchUp(benched, OwnDps(benched), seatedOwn) > purse))
            return false;

        player.Tap($"{weakest.Node.Name}/RemoveHero");
        player.Wait(TapSeconds);
        if (!player.CanTap("AddHero"))
            return true;

        player.Tap("AddHero");
        player.Wait(TapSeconds);
        if (player.See().All<ChangeTeamHeroButton>()
            .FirstOrDefault(button => button.HeroData?.UniqueID == benched.UniqueID) is { } pick)
            player.Tap(pick);
        else
            player.TryAddHero();
        return true;
    }

    /// <summary>The hero's own damage a second were it at the given rank and level.</summary>
    private static float OwnDpsAs(HeroData hero, int rank, int level)
    {
        var copy = hero.Clone();
        (copy.Rank, copy.Level) = (rank, level);
        return OwnDps(copy);
    }

    /// <summary>The hero's own damage a second, without its gun.</summary>
    private static float OwnDps(HeroData hero) =>
        SaveGameHelper.CalculatePowerBaseAndTalentHeroData(hero) is { } own ? SaveGameHelper.CalcDPS(own) : 0;

    /// <summary>The hero's own damage a second were it at the given level, at most its rank's highest.</summary>
    private static float OwnDpsAt(HeroData hero, int level)
    {
        var copy = hero.Clone();
        copy.Level = Game.Data.Design.DesignHelper.GetHeroDesign(hero) is { } row ? (int)Math.Min(level, row.MaxLevel) : level;
        return OwnDps(copy);
    }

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
            .Where(button =>
                button.IsAvailable && SaveGameHelper.GetAddOnItem(player.Saved, button.AddOnID) is { ItemCount: > 0 })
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
        player.Until(() => player.CanTap("SkipRevive") || player.CanTap("Replay") || player.CanTap("REWARDS_OK"),
            goal: "the defeat screen");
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
        if (MaySpend)
        {
            _armoury.DismantleOutgrown();
            _chores.BackHome();
        }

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
