using Gravewall.Engine.Input;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

/// <summary>Plays without sense, and fails on an exception, a negative balance, a lost piece or a save that does not reload.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int FinishedLevel = 361;

    private readonly Random _random = new(seed);

    /// <summary>The seed also picks the save to begin with: none, a middle one or a finished one. Answers the screens it met.</summary>
    public static HashSet<EnumHUD> Run(PlayerSetup setup, double minutes)
    {
        var data = (setup.Seed % 3) switch { 0 => Saves.NewPlayer(), 1 => Saves.AtLevel(40), _ => Saves.Rich(FinishedLevel) };
        using var player = Player.Start(setup with { Data = data });
        var monkey = new Monkey(player, setup.Seed);
        HashSet<EnumHUD> met = [];
        player.UntilBooted();
        while (player.SecondsPlayed < minutes * 60)
        {
            monkey.Act();
            monkey.CheckSave();
            met.UnionWith(player.OpenScreens);
        }

        monkey.Restart();
        player.UntilHome();
        return met;
    }

    private void Act()
    {
        switch (_random.Next(1000))
        {
            case < 650:
                TapAControl(times: _random.Next(4) == 0 ? 2 : 1);
                break;
            case < 800:
                player.Tap(AnyPoint());
                break;
            case < 900:
                player.Drag(AnyPoint(), AnyPoint());
                break;
            case < 975:
                player.Key(Key.Escape);
                break;
            case < 987:
                player.Blur();
                break;
            case < 997:
                player.WallClock.Jump(TimeSpan.FromHours(_random.Between(-50, 80)));
                break;
            default:
                Restart();
                break;
        }

        player.Wait(_random.Next(3) == 0 ? _random.Between(0.5f, 2) : _random.Between(0.02f, 0.3f));
    }

    private void TapAControl(int times)
    {
        var sight = player.See();
        var buttons = sight.All<UIButton>().Where(button => button.Node.Name != "QUIT").ToArray();
        _random.Shuffle(buttons);
        if (buttons.Select(button => sight.TapPoint(button.Node)).FirstOrDefault(point => point is not null) is not { } spot)
            return;

        for (var tap = 0; tap < times; tap++)
            player.Tap(spot);
    }

    private Vec2 AnyPoint() => Screen.Size * new Vec2(_random.NextSingle(), _random.NextSingle());

    private void Restart()
    {
        var highest = player.Saved.GameData.CampaignProgress.MaxLevel;
        player.Restart();
        player.UntilBooted();
        Require(player.Saved.GameData.CampaignProgress.MaxLevel >= highest, "The save did not come back.");
    }

    private void CheckSave()
    {
        if (player.World.HasQuit)
            Restart();

        var owned = player.SavedInventory;
        long[] balances =
        [
            owned.TotalGold, owned.TotalDiamond, owned.TotalToken, owned.TotalPill, owned.TotalWeaponScroll, owned.TotalRareKey,
            owned.TotalLegendaryKey, owned.TotalHeroChestKey, owned.TotalAdsRareChest, owned.TotalAdsLegendaryChest,
        ];
        Require(balances.Min() >= 0, $"A balance is negative: {string.Join(", ", balances)}.");
        foreach (var hero in owned.ListHeroData.Where(hero => hero.EquippedWeapon is not ("" or "NONE")))
            Require(owned.ListWeaponData.Any(piece => piece.UniqueID == hero.EquippedWeapon), $"{hero.UniqueID} wears a piece that is not owned.");
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new PlaytestException(problem);
    }
}
