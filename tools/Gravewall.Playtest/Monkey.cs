using Gravewall.Engine.Input;
using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Ads.Network;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

/// <summary>
/// Plays without sense, and fails on an exception, a negative balance, a piece worn but not owned, a save that does not
/// reload, or a state from which the home screen cannot be reached by stepping back.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    private const int FinishedLevel = 361;

    /// <summary>Game seconds between two walks back home, besides the one at the end.</summary>
    private const double SecondsBetweenWalksHome = 150;

    /// <summary>Taps and keys on the way home; a player who needs more would call the game stuck.</summary>
    private const int MostStepsHome = 30;

    /// <summary>Game seconds of loading screens and advertisements that a walk home may sit out.</summary>
    private const float MostWaitHome = 60;

    /// <summary>
    /// What the way home may press: the ways out of a battle, then those out of a screen, then the answers to a notice
    /// or a reward that has no other way out. Escape and the tutorial's pointer come after these.
    /// </summary>
    private static readonly string[] WaysBack =
    [
        "SETTINGS_HOME", "Home", "Close", "Back", "CONTINUE", "TAB_HOME",
        "REWARDS_OK", "NOTICE_OK", "CHEST_DONE", "REWARD_CLAIM", "AWAY_CLAIM", "AIR_DROP_CLAIM", "ASCEND_CONTINUE", "TUTORIAL_OK",
    ];

    private readonly Random _random = new(seed);
    private readonly Tally _tally = new();

    /// <summary>
    /// The seed also picks the save to begin with: none, one in the middle of the campaign or one at its end.
    /// Answers what it did and met.
    /// </summary>
    public static Tally Run(PlayerSetup setup, double minutes)
    {
        var data = (setup.Seed % 3) switch
        {
            0 => Saves.NewPlayer(),
            1 => Saves.AtLevel(2 + (setup.Seed * 37 % 300), LeaveRatingUnanswered),
            _ => Saves.Rich(FinishedLevel, LeaveRatingUnanswered),
        };
        using var player = Player.Start(setup with { Data = data });
        var monkey = new Monkey(player, setup.Seed);
        player.UntilBooted();
        var nextWalkHome = SecondsBetweenWalksHome;
        while (player.SecondsPlayed < minutes * 60)
        {
            monkey.Act();
            monkey.Check();
            monkey._tally.Screens.UnionWith(player.OpenScreens);
            if (player.SecondsPlayed < nextWalkHome)
                continue;

            monkey.WalkHome();
            nextWalkHome = player.SecondsPlayed + SecondsBetweenWalksHome;
        }

        monkey.WalkHome();
        monkey.Restart(quitsFirst: true);
        monkey.WalkHome();
        return monkey._tally;
    }

    private void Act()
    {
        _tally.Actions++;
        switch (_random.Next(1000))
        {
            case < 600:
                TapAControl(times: _random.Next(4) == 0 ? 2 : 1);
                break;
            case < 700:
                player.Tap(AnyPoint());
                break;
            case < 720:
                TapACrate();
                break;
            case < 760:
                TapTwice(AnyPoint());
                break;
            case < 870:
                player.Drag(AnyPoint(), AnyPoint(), _random.Between(0.03f, 0.6f));
                break;
            case < 880:
                // The window loses the focus with the pointer still down.
                player.Press(AnyPoint());
                player.MovePointer(AnyPoint());
                player.Blur();
                player.Release();
                break;
            case < 960:
                player.Key(Key.Escape);
                break;
            case < 970:
                player.Blur(_random.Next(2) == 0 ? 0 : _random.Between(0.1f, 5));
                break;
            case < 975:
                player.Minimise(TimeSpan.FromSeconds(_random.Between(1, 4000)));
                break;
            case < 990:
                player.WallClock.Jump(AnyJump());
                _tally.ClockJumps++;
                break;
            case < 993:
                // Long enough for a battle to be won or lost, and for idle mode to dim the screen.
                player.Wait(_random.Between(20f, 150f));
                break;
            default:
                Restart(quitsFirst: _random.Next(3) != 0, away: _random.Next(2) == 0 ? TimeSpan.Zero : AnyJump());
                break;
        }

        player.Wait(_random.Next(3) == 0 ? _random.Between(0.5f, 2) : _random.Between(0.02f, 0.3f));
    }

    /// <summary>The saves made for tests have answered the rating; a player's may not have.</summary>
    private static void LeaveRatingUnanswered(UserData save) => save.DayTrackingData.IsDoneRating = false;

    /// <summary>Minutes, hours or weeks, forwards or back.</summary>
    private TimeSpan AnyJump() => _random.Next(3) switch
    {
        0 => TimeSpan.FromMinutes(_random.Between(-90, 90)),
        1 => TimeSpan.FromHours(_random.Between(-50, 80)),
        _ => TimeSpan.FromDays(_random.Between(-20, 40)),
    };

    private void TapAControl(int times)
    {
        var sight = player.See();
        var buttons = sight.All<UIButton>().Where(button => button.Node.Name != "QUIT").ToArray();
        _random.Shuffle(buttons);
        if (buttons.Select(button => sight.TapPoint(button.Node)).FirstOrDefault(point => point is not null) is not { } spot)
            return;

        if (times == 2)
            TapTwice(spot);
        else
            player.Tap(spot);
    }

    /// <summary>A supply crate, landed or flying, which is on the field rather than behind a button; else anywhere.</summary>
    private void TapACrate()
    {
        var crates = player.IsInBattle ? player.World.Root.FindAllInChildren<AirDrop>() : [];
        var spots = crates.Select(crate => player.Battle.gameLevel.Camera.WorldToScreen(crate.Node.Position).XY())
            .Where(spot => spot.X is > 0 and < Screen.Width && spot.Y is > 0 and < Screen.Height).ToArray();
        player.Tap(spots.Length > 0 ? spots[_random.Next(spots.Length)] : AnyPoint());
    }

    /// <summary>The first tap may have quit the game, through the way out that a player can find too.</summary>
    private void TapTwice(Vec2 spot)
    {
        player.Tap(spot);
        if (!player.World.HasQuit)
            player.Tap(spot);
    }

    private Vec2 AnyPoint() => Screen.Size * new Vec2(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// Steps back as a player would, by Close, Back and Home buttons, the home tab and Escape, until nothing but the
    /// home screen is up; it sits out loading screens and advertisements, and follows the tutorial where it leads.
    /// </summary>
    /// <returns>The steps it took.</returns>
    public static int WalkHome(Player player)
    {
        var (steps, waited) = (0, 0f);
        while (!IsHome(player))
        {
            Require(!player.World.HasQuit, "The way home quit the game.");
            Require(steps < MostStepsHome && waited < MostWaitHome, $"Home cannot be reached from here:\n{player.Look()}");
            if (IsPassing(player))
            {
                player.Wait(0.5f);
                waited += 0.5f;
                continue;
            }

            if (WaysBack.FirstOrDefault(player.CanTap) is { } back)
                player.Tap(back);
            else if (!player.FollowTutorial())
                player.Key(Key.Escape);

            player.Wait(0.5f);
            steps++;
        }

        return steps;
    }

    private void WalkHome()
    {
        _tally.LongestWalkHome = Math.Max(_tally.LongestWalkHome, WalkHome(player));
        _tally.WalksHome++;
    }

    /// <summary>
    /// The home screen with nothing above it, and the way into battle open unless the tutorial leads elsewhere.
    /// </summary>
    private static bool IsHome(Player player) =>
        player.IsAtHome && !IsPassing(player) && player.OpenScreens is [.., EnumHUD.HUD_HOME]
        && (player.CanTap("Campaign") || player.Highlighted is not null);

    /// <summary>A loading screen or an advertisement, which only time takes away.</summary>
    private static bool IsPassing(Player player) =>
        player.World.Root.FindInChildren<AdCard>() is not null || !(player.IsAtHome || player.IsInBattle);

    /// <summary>
    /// Starts the game again on its data, after quitting or as a crash would. What the game held (or, after a crash,
    /// what was written) must come back: the campaign progress, the heroes won and the pieces owned.
    /// </summary>
    private void Restart(bool quitsFirst, TimeSpan away = default)
    {
        _tally.Restarts++;
        _tally.Crashes += quitsFirst ? 0 : 1;
        if (quitsFirst)
            player.Quit();
        // Before the first write a crash leaves nothing to come back.
        var before = quitsFirst ? Progress.Of(player.Saved) : ReadDisk() is { } written ? Progress.Of(written) : Progress.None;
        if (quitsFirst)
            Require(ReadDisk() is { } onDisk && onDisk.Equals(player.Saved), "Quitting did not write what the game held.");

        player.Restart(away, quitsFirst: false);
        player.UntilBooted();
        var after = Progress.Of(player.Saved);
        Require(after.Covers(before),
            $"The save did not come back{(quitsFirst ? "" : " after a crash")}: {before} was written, {after} was loaded.");
    }

    private UserData? ReadDisk()
    {
        try
        {
            return player.SavedOnDisk;
        }
        catch (Exception broken) when (broken is Google.Protobuf.InvalidProtocolBufferException)
        {
            throw new PlaytestException($"The save on disk does not read: {broken.Message}");
        }
    }

    private void Check()
    {
        if (player.World.HasQuit)
            Restart(quitsFirst: false);

        var owned = player.SavedInventory;
        long[] balances =
        [
            owned.TotalGold, owned.TotalDiamond, owned.TotalToken, owned.TotalPill, owned.TotalWeaponScroll,
            owned.TotalArmourScroll, owned.TotalRareKey, owned.TotalLegendaryKey, owned.TotalHeroChestKey,
            owned.TotalAdsRareChest, owned.TotalAdsLegendaryChest, owned.TotalPillFromAscend,
        ];
        Require(balances.Min() >= 0, $"A balance is negative: {string.Join(", ", balances)}.");
        Require(owned.ListHeroData.All(hero => hero.CurrentShard >= 0), "A hero has fewer than no shards.");
        Require(owned.ListAddOnItems.All(item => item.ItemCount is >= 0 or -999), "An add-on is counted below nothing.");
        var pieces = owned.ListWeaponData.Select(piece => piece.UniqueID).ToHashSet();
        foreach (var hero in owned.ListHeroData)
        {
            foreach (var worn in new[] { hero.EquippedWeapon, hero.EquippedArmour }.Where(id => id is not ("" or "NONE")))
                Require(pieces.Contains(worn), $"{hero.UniqueID} wears {worn}, a piece that is not owned.");
        }

        if (_tally.Actions % 25 == 0)
            ReadDisk();
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new PlaytestException(problem);
    }

    /// <summary>What a run did, and the screens it met.</summary>
    public sealed class Tally
    {
        public HashSet<EnumHUD> Screens { get; } = [];

        public int Actions { get; set; }

        public int ClockJumps { get; set; }

        public int Restarts { get; set; }

        public int Crashes { get; set; }

        public int WalksHome { get; set; }

        public int LongestWalkHome { get; set; }
    }

    /// <summary>What a save must not lose between one launch and the next.</summary>
    private sealed record Progress(int HighestLevel, int Heroes, HashSet<string> Pieces, long Gold, long Diamonds)
    {
        public static readonly Progress None = new(0, 0, [], 0, 0);

        public static Progress Of(UserData save) => new(
            save.GameData.CampaignProgress.MaxLevel,
            save.Inventory.ListHeroData.Count(SaveGameHelper.IsUnlocked),
            save.Inventory.ListWeaponData.Select(piece => piece.UniqueID).ToHashSet(),
            save.Inventory.TotalGold,
            save.Inventory.TotalDiamond);

        /// <summary>A launch may pay what was earned while away, but takes nothing.</summary>
        public bool Covers(Progress earlier) =>
            HighestLevel >= earlier.HighestLevel && Heroes >= earlier.Heroes && Pieces.IsSupersetOf(earlier.Pieces)
            && Gold >= earlier.Gold && Diamonds >= earlier.Diamonds;

        public override string ToString() =>
            $"level {HighestLevel}, {Heroes} heroes, {Pieces.Count} pieces, {Gold} gold, {Diamonds} diamonds";
    }
}
