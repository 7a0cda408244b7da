/*
 * Plays the debug options one by one and checks what each does to the game, the save, the screens
 * or the log. The Trials table maps an option's name to its preparation, the value to enter, a
 * follow-up and a test of the effect; Try carries out one such trial in a fresh game, once at home
 * and once in battle. The small factories near the end build the delegates that fill the table.
 * Separate tests cover what a table row cannot express: refused levels, a capped speed, a network
 * state that changes during a check, and the limits at level one.
 */
using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Effects;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Core.Network;
using Gravewall.Game.Data.Save;
using Gravewall.Game.DevTools;
using Gravewall.Game.Services.Ads;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Home;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.DevTools;

public sealed class DebugOptionsTests
{
    /// <summary>
    /// The level of the save that Start loads. Trials lean on it: AutoNextLevel expects battle 13,
    /// and entering campaign level 3 must lower CurrentLevel while MaxLevel stays at 12.
    /// </summary>
    private const int Level = 12;
    /// <summary>
    /// What the gold, diamond, weapon scroll and potion options are expected to add to their
    /// totals.
    /// </summary>
    private const long Billion = 1_000_000_000;

    /// <summary>
    /// Each plays one option and checks its effect. Where it cannot act, it is still run and must log no fault.
    /// </summary>
    private static readonly Dictionary<string, Trial> Trials = new()
    {
        ["NetState"] = new(p => p.Logged.Exists(line => line.Text == "online: False"), "NO_NETWORK",
            After: _ => NetworkDetector.instance.checkInternetConnection(isOnline => Log.Info($"online: {isOnline}"))),
        ["DisableUI"] = new(p => !p.CanTap("Settings") && p.VisibleTexts.Count == 0, "true"),
        ["DisableObstacle"] = new(p => !p.Battle.gameLevel.obstacleParent.IsActive, "false", Where.Battle),
        ["EveryLeveLShowInterstitial"] = new(IsAdUp, "true",
            After: _ => GameMaster.instance.InterstitialController?.CheckAndShowInterstitialAds(1)),
        ["AutoNextLevel"] = new(p => p.Battle.CurrentLevel == Level + 1, "true", Where.Battle, After: Run("CompleteLevel3Stars")),
        ["PauseGamePlay"] = new(p => p.Battle.IsPausedGame, "true", Where.Battle),
        ["SetGameSpeed"] = new(_ => Clock.Scale == 2.5f, "2.5"),
        ["CampaignLevel"] = new(p => Campaign(p).CurrentLevel == 3 && Campaign(p).MaxLevel == Level, "3",
            After: Run("SetCampaignLevel")),
        ["IdleLevel"] = new(p => p.Saved.GameData.IdleProgress.CurrentLevel == 9, "9", After: Run("SetIdleLevel")),
        ["WeaponID"] = new(p => NewestWeapon(p) == ("RIFLE_03", 3), "RIFLE_03", Before: Run("Rank", "3"),
            After: Run("AddWeapon")),
        ["Rank"] = new(p => NewestWeapon(p) == ("PISTOL_02", 4), "4", Before: Run("WeaponID", "PISTOL_02"),
            After: Run("AddWeapon")),
        ["EnableDebugHero"] = new(p => p.CanTap("HeroSlot1/HeroDebug"), "true", Where.Battle),
        ["SetStars"] = new(_ => DebugOptions.Current.SetStars == 7, "7", Before: OpenStarTrack),
        ["NeverEndBattle"] = new(p => p.Battle.CastleHP.Percent == 1, "true", Where.Battle, After: Run("KillCastle")),
        ["ShardHero"] = new(p => Hero(p, "HERO_2").CurrentShard == 5, "HERO_2",
            Before: p => Hero(p, "HERO_2").CurrentShard = 0, After: Run("AddShard")),
        ["Map"] = new(p => p.IsInBattle && p.Battle.gameLevel.MapDecorData?.mapName == MAP_NAME.MAP_SNOW_DAY, "MAP_SNOW_DAY",
            After: _ => GameMaster.instance.GoToSceneGame(GameMode.IDLE_MODE, 1)),
        ["LevelCampaignReward"] = new(_ => DebugOptions.Current.LevelCampaignReward == 4, "4"),
        ["EnableTextDmg"] = new(_ => Effects == new OptimizeData(false, true, true, true), "false"),
        ["EnableImpactHit"] = new(_ => Effects == new OptimizeData(true, false, true, true), "false"),
        ["EnableBlood"] = new(_ => Effects == new OptimizeData(true, true, false, true), "false"),
        ["EnableFlashWhenHit"] = new(_ => Effects == new OptimizeData(true, true, true, false), "false"),
        ["LevelSelect"] = new(p => p.Sees("Level 7"), "7", Where.Home, After: Run("ShowHUDLevelPreview")),

        ["PreinitSpawnTeam"] = new(p => p.SavedOnDisk?.GameData.TeamSlots is ["HERO_1", "NONE", "NONE", "NONE"]
            && Hero(p, "HERO_4").ItemStatus == ITEM_STATUS.AVAILABLE, Before: Run("CheatSpawnTeam")),
        ["CheatSpawnTeam"] = new(p => p.SavedOnDisk?.GameData.TeamSlots is ["HERO_1", "HERO_2", "HERO_3", "HERO_4"]
            && (p.IsAtHome || p.Battle.GetCharacter("HERO_4") is not null)),
        ["CheatKillCastle"] = new(Shows(EnumHUD.HUD_REVIVE_DEFEAT), Acts: Where.Battle),
        ["SetCastleHP"] = new(p => MathF.Abs(p.Battle.CastleHP.GetHPWithCoeff() - p.Battle.CastleHP.CurrentHp - 300) < 1,
            Acts: Where.Battle),
        ["KillCastle"] = new(Shows(EnumHUD.HUD_REVIVE_DEFEAT), Acts: Where.Battle),
        ["KillAllZombie"] = new(_ => DebugOptions.Current.IsAllZombieDie, Acts: Where.Battle, Seconds: 0,
            Before: p => p.Until(() => !DebugOptions.Current.IsAllZombieDie)),
        ["CompleteLevel1Stars"] = new(_ => SaveGameHelper.GetStarAtLevel(Level) == 1, Acts: Where.Battle),
        ["CompleteLevel2Stars"] = new(_ => SaveGameHelper.GetStarAtLevel(Level) == 2, Acts: Where.Battle),
        ["CompleteLevel3Stars"] = new(_ => SaveGameHelper.GetStarAtLevel(Level) == 3, Acts: Where.Battle),
        ["SpawnAirDrop"] = new(p => p.World.Root.FindInChildren<AirDrop>() is not (null or FlyingAirDrop), Acts: Where.Battle),
        ["SpawnFlyingAirDrop"] = new(p => p.World.Root.FindInChildren<FlyingAirDrop>() is not null,
            Acts: Where.Battle, Seconds: 1),
        ["AddAllAddonItems"] = new(p => p.SavedInventory.ListAddOnItems.All(item => item.ItemCount is > 0 or -999)
            && p.SavedInventory.ListAddOnItems.Any(item => item.ItemCount == -999)),
        ["PlayHUDCompleteLevel"] = new(Shows(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD), Acts: Where.Battle),
        ["ResetDailyAirdrop"] = new(p => p.Saved.DayTrackingData.TodayEarnAddonAirDrop == 0,
            Before: p => p.Saved.DayTrackingData.TodayEarnAddonAirDrop = 3),

        ["SetCampaignLevel"] = new(p => Campaign(p).CurrentLevel == 1),
        ["QuickPlayLevel"] = new(p => p.IsInBattle && p.Battle.CurrentLevel == 40 && Campaign(p).MaxLevel == 40,
            Before: Run("CampaignLevel", "40")),
        ["SetCampaignLevel31"] = new(p => Campaign(p) is { CurrentLevel: 31, MaxLevel: 31 }),
        ["SetIdleLevel"] = new(p => p.Saved.GameData.IdleProgress.MaxLevel == 50, Before: Run("IdleLevel", "50")),
        ["ResetSessionIdleMode"] = Adds(1, p => p.Saved.GameData.IdleProgress.SeasonNum),
        ["AddStar"] = new(p => p.Saved.StarData.LevelStars.Take(4).SequenceEqual([3, 3, 2, 1]), Before: p =>
        {
            // The first two levels already have three stars, so the added star has to go to the
            // third: 3, 3, 1, 1 becomes 3, 3, 2, 1.
            int[] stars = [3, 3, 1, 1];
            for (var i = 0; i < stars.Length; i++)
                p.Saved.StarData.LevelStars[i] = stars[i];
            // Opened after the stars are written, so that the screen starts from these numbers.
            OpenStarTrack(p);
        }),
        ["SpawnStarAnimation"] = new(p => p.Find<StarChangeAnimation>().Node.Children.Any(star => star.IsActive),
            Acts: Where.Home, Seconds: 0.5f),
        ["AddRandomHeroShard"] = Adds(20, p => p.SavedInventory.ListHeroData.Sum(hero => hero.CurrentShard)),
        ["UnlockRandomHero"] = Adds(-1, p => p.SavedInventory.ListHeroData.Count(hero => hero.ItemStatus == ITEM_STATUS.LOCKED)),
        ["AddShard"] = Adds(5, p => Hero(p, "HERO_1").CurrentShard) with { Before = Run("ShardHero", "HERO_1") },
        ["AddWeapon"] = Adds(0, p => p.SavedInventory.ListWeaponData.Count) with { Before = Run("WeaponID", "PISTOL_02") },
        ["AddMP5"] = new(p => NewestWeapon(p) == ("PISTOL_01", 2)),
        ["Add20Weapon"] = Adds(20, p => p.SavedInventory.ListWeaponData.Count),
        ["AddHeroChestKey"] = Adds(10, p => p.SavedInventory.TotalHeroChestKey),
        ["AddGold"] = Adds(Billion, p => p.SavedInventory.TotalGold),
        ["AddDiamond"] = Adds(Billion, p => p.SavedInventory.TotalDiamond),
        ["AddWeaponScroll"] = Adds(Billion, p => p.SavedInventory.TotalWeaponScroll),
        ["AddPotion"] = Adds(Billion, p => p.SavedInventory.TotalPill),
        ["AddToken"] = Adds(100_000, p => p.SavedInventory.TotalToken),

        ["LoadInterstitial"] = new(_ => AdsManager.instance.AdsProvider is { IsInterstitialReady: true }),
        ["ShowInterstitial"] = new(IsAdUp),
        ["LoadRewardAds"] = new(_ => AdsManager.instance.AdsProvider is { IsRewardVideoReady: true }),
        ["ShowRewardADS"] = new(IsAdUp),
        ["RequestAdsBanner"] = new(Logs("RequestAdsBanner callback: True")),
        ["ShowAdsBanner"] = new(IsBannerUp, Before: LoadBanner),
        ["HideBannerAds"] = new(p => !IsBannerUp(p), Before: p =>
        {
            // The banner must be seen first. Without it the check for a missing banner would pass
            // even if HideBannerAds did nothing.
            LoadBanner(p);
            p.Option("ShowAdsBanner");
            p.Until(() => IsBannerUp(p));
        }),
        ["ShowHUDRating"] = new(Shows(EnumHUD.HUD_RATING), Acts: Where.Home),
        ["ShowHUDLoading"] = new(IsOverlayUp),
        ["HideHUDLoading"] = new(p => !IsOverlayUp(p), Before: Run("ShowHUDLoading")),
        ["ShowHUDLevelPreview"] = new(Shows(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL), Acts: Where.Home),
        ["ShowPopupMergeConfict"] = new(p => Shows(EnumHUD.HUD_MERGE_CONFLICT)(p) && p.Sees("99")),
        ["RandomWeighted"] = new(p => p.Logged.Count(line => line.Text.StartsWith("Item Chosen [Item",
            StringComparison.Ordinal)) == 10),
        ["TestRemoteConfig"] = new(Logs("FIRST_TIME_SHOW_INTERSTITIAL_LEVEL: ")),
        ["SwitchLanguage"] = new(_ => LocalizeController.Instance.currentLanguage == "vi"),
        ["EnableTestSuite"] = new(Acts: Where.Nowhere),
        ["PrintLevelCampaignReward"] = new(Acts: Where.Nowhere),
        ["SyncDataToServer"] = new(Acts: Where.Nowhere),
        ["PullDataFromServer"] = new(Acts: Where.Nowhere),
        ["ClearServerData"] = new(p => p.World.HasQuit && p.SavedOnDisk?.GameData.CampaignProgress.CurrentLevel == 1),
        ["LoginCloudAccount"] = new(Logs("LoginCloudAccount callback: ")),
    };

    /// <summary>
    /// Places where an option has an effect, as bits, so that Home | Battle covers both and HasFlag
    /// can test for one.
    /// </summary>
    [Flags]
    public enum Where
    {
        /// <summary>
        /// HasFlag finds neither Home nor Battle in zero. Such an option is still run in both
        /// places, but no effect is awaited.
        /// </summary>
        Nowhere = 0,
        Home = 1,
        Battle = 2,
    }

    /// <summary>
    /// Taken from the game's own list, so a new action or editable option is tested automatically.
    /// It needs an entry in Trials too, or the lookup in Try throws KeyNotFoundException.
    /// </summary>
    public static TheoryData<string> Options =>
        [.. DebugOptionEntry.All.Where(option => option.IsAction || option.IsEditable).Select(option => option.Name)];

    /// <summary>
    /// The trials compare all four switches at once, which shows that turning one off leaves the
    /// other three on.
    /// </summary>
    private static OptimizeData Effects => GameMaster.instance.OptmizationController.Data;

    /// <summary>
    /// The two places run one after the other, each with its own player, so nothing carries over
    /// from home to battle. A failure at home ends the test before the battle run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Options))]
    public void Every_option_does_its_work_where_it_can_and_no_harm_elsewhere(string name)
    {
        Try(name, Where.Home);
        Try(name, Where.Battle);
    }

    /// <summary>
    /// Zero lies below the first level and 100000 beyond the last. The values are entered first and
    /// then the actions that use them are run, so a bad number may be stopped at either step.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("100000")]
    public void A_level_outside_the_tables_is_refused(string level)
    {
        using var player = Start(Where.Home);
        // A copy is needed because the options edit the live save; a plain reference would end up
        // compared with itself.
        var before = player.Saved.GameData.Clone();

        foreach (var name in (string[])["CampaignLevel", "IdleLevel", "LevelSelect"])
            player.Option(name, level);
        foreach (var name in (string[])["SetCampaignLevel", "QuickPlayLevel", "SetIdleLevel", "ShowHUDLevelPreview"])
            player.Option(name);
        // A level accepted by mistake would need time to load a battle or open the preview, so the
        // checks wait for it.
        player.Wait(3);

        Assert.Equal(before, player.Saved.GameData);
        Assert.True(player.IsAtHome);
        Assert.DoesNotContain(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL, player.OpenScreens);
    }

    /// <summary>
    /// The entered 1e30 is a valid float, so it has to be limited rather than rejected as text. Any
    /// ceiling from 2 to 100 passes, and the wait then shows that the battle still runs at that
    /// speed.
    /// </summary>
    [Fact]
    public void A_speed_typed_far_too_high_is_held_to_the_fastest_so_the_game_still_answers()
    {
        using var player = Start(Where.Battle);

        player.Option("SetGameSpeed", "1e30");
        player.Wait(2);

        Assert.InRange(Clock.Scale, 2, 100);
        Assert.True(player.IsInBattle);
    }

    /// <summary>
    /// The check starts offline and the state is changed half a second in, while the overlay is up.
    /// The answer arrives by 1.5 seconds and must follow the later state: HAS_NETWORK gives true
    /// and no popup, NO_NETWORK gives false and the popup.
    /// </summary>
    [Theory]
    [InlineData("HAS_NETWORK", true)]
    [InlineData("NO_NETWORK", false)]
    public void A_forced_offline_check_answers_with_the_state_it_finds_after_its_second(string laterState, bool isOnline)
    {
        using var player = Start(Where.Home);
        // Starts as null, so a callback that never comes fails the comparison instead of passing
        // for "offline".
        bool? answer = null;
        player.Option("NetState", "NO_NETWORK");

        NetworkDetector.instance.checkInternetConnection(isReached => answer = isReached, autoShowDisconnectPopup: true,
            enableLoading: true);
        player.Wait(0.5f);
        Assert.True(IsOverlayUp(player));
        player.Option("NetState", laterState);
        player.Wait(1);

        Assert.Equal(isOnline, answer);
        Assert.Equal(!isOnline, player.OpenScreens.Contains(EnumHUD.HUD_NO_INTERNET));
        Assert.False(IsOverlayUp(player));
    }

    /// <summary>
    /// Uses a level 1 save instead of the usual level 12, because with no level won before it there
    /// is no victory screen to play.
    /// </summary>
    [Fact]
    public void Level_one_has_no_earlier_victory_to_show_and_the_demo_hero_stays_locked()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1));

        player.Option("PlayHUDCompleteLevel");
        // Repeating the option gives it eight chances to pick the demo hero, which must stay
        // locked through them all.
        for (var i = 0; i < 8; i++)
            player.Option("UnlockRandomHero");
        player.Wait(1);

        Assert.DoesNotContain(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, player.OpenScreens);
        Assert.Equal(ITEM_STATUS.LOCKED, Hero(player, "HERO_DEMO").ItemStatus);
    }

    /// <summary>
    /// Runs one trial in one place. Before runs only where the option acts, since it may need
    /// things that exist only there; the option and After run in both places, so they must cope
    /// with a place where nothing can happen.
    /// </summary>
    private static void Try(string name, Where place)
    {
        var trial = Trials[name];
        var acts = trial.Acts.HasFlag(place);
        using var player = Start(place);
        if (acts)
            trial.Before?.Invoke(player);
        // Counted after the preparation, so that only the option and its follow-up make the
        // difference.
        var before = trial.Count?.Invoke(player);

        player.Option(name, trial.Value);
        trial.After?.Invoke(player);

        // Checked at once, with no waiting. A trial without Count has null on both sides, because
        // null plus a number is null, so the comparison matters only for trials made by Adds.
        // UnlockRandomHero shows a negative amount: one hero fewer is locked, hence -1.
        Assert.Equal(before + trial.Added, trial.Count?.Invoke(player));
        // Polls until the effect shows or the trial's Seconds run out. Where the option does not
        // act, IsDone is not consulted, as the state it reads may not exist there.
        if (acts && trial.IsDone is { } isDone)
            player.Until(() => isDone(player), trial.Seconds, $"the effect of {name} ({place})");
        // Lets work the option has started run on for a second before the player is disposed, also
        // where no effect was awaited.
        player.Wait(1);
    }

    /// <summary>
    /// Anything but Home starts a battle, so callers pass a single place and not a combination.
    /// </summary>
    private static Player Start(Where place)
    {
        var setup = new PlayerSetup { Data = Saves.AtLevel(Level) };
        var player = place == Where.Home ? Player.StartAtHome(setup) : Player.StartInBattle(setup);
        player.Wait(place == Where.Home ? 4 : 1);
        return player;
    }

    /// <summary>
    /// Builds a trial that is judged by a difference instead of a condition, so it does not depend
    /// on what the save holds at the start. The result is a record, to which a preparation can be
    /// added using "with", as AddShard does.
    /// </summary>
    private static Trial Adds(long amount, Func<Player, long> count) => new() { Count = count, Added = amount };

    /// <summary>
    /// Only wraps the call: the option is played when Try invokes the delegate, not while the table
    /// is being built.
    /// </summary>
    private static Action<Player> Run(string option, string? value = null) => player => player.Option(option, value);

    private static Func<Player, bool> Shows(EnumHUD screen) => player => player.OpenScreens.Contains(screen);

    /// <summary>
    /// Compares the start of the line, so a trial can leave out an outcome that varies, as with
    /// "LoginCloudAccount callback: ". The search covers the whole log of the player, not just
    /// lines written after the option.
    /// </summary>
    private static Func<Player, bool> Logs(string text) =>
        player => player.Logged.Exists(line => line.Text.StartsWith(text, StringComparison.Ordinal));

    /// <summary>
    /// The canvas may be missing, for instance in battle; then nothing opens and only the second
    /// passes.
    /// </summary>
    private static void OpenStarTrack(Player player)
    {
        MainMenuCanvas.instance?.ShowHUDForce(EnumHUD.HUD_STAR_REWARD);
        player.Wait(1);
    }

    private static void LoadBanner(Player player)
    {
        player.Option("RequestAdsBanner");
        // The request is answered later, so showing the banner straight away could come too early.
        player.Wait(2);
    }

    /// <summary>
    /// Recognises an ad by the world being suspended, whatever has suspended it.
    /// </summary>
    private static bool IsAdUp(Player player) => player.World.SuspendedBy is not null;

    /// <summary>
    /// Looks the text up in the current language, so the check does not depend on which one is
    /// active.
    /// </summary>
    private static bool IsBannerUp(Player player) => player.Sees(LocalizeController.GetText("AD_BANNER_TIP"));

    /// <summary>
    /// False both when no overlay exists and when it or one of its parents is inactive.
    /// </summary>
    private static bool IsOverlayUp(Player player) =>
        player.World.Root.FindNamed("LoadingOverlay") is { IsActiveInHierarchy: true };

    private static PlayProgress Campaign(Player player) => player.Saved.GameData.CampaignProgress;

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a misspelt id cannot pass
    /// unnoticed.
    /// </summary>
    private static HeroData Hero(Player player, string id) =>
        player.SavedInventory.ListHeroData.Single(hero => hero.UniqueID == id);

    /// <summary>
    /// Reads the end of the list, which relies on new weapons being appended. An empty list would
    /// throw.
    /// </summary>
    private static (string, int) NewestWeapon(Player player) =>
        (player.SavedInventory.ListWeaponData[^1].WeaponID, player.SavedInventory.ListWeaponData[^1].Rank);

    /// <summary>
    /// One row of the table. By default an option acts in both places and has eight seconds to show
    /// its effect; Seconds is set to 0 where the effect must hold at once, as for KillAllZombie.
    /// Without IsDone and Count, the trial only shows that the option can be run.
    /// </summary>
    private sealed record Trial(
        Func<Player, bool>? IsDone = null, string? Value = null, Where Acts = Where.Home | Where.Battle,
        Action<Player>? Before = null, Action<Player>? After = null, float Seconds = 8)
    {
        /// <summary>
        /// Read once before and once after the option; the second reading must equal the first plus
        /// Added.
        /// </summary>
        public Func<Player, long>? Count { get; init; }

        public long Added { get; init; }
    }
}
