using Gravewall.Engine.Storage;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Talents;
using static Gravewall.Game.Data.Save.SaveGameHelper;

namespace Gravewall.Playtest;

/// <summary>
/// Data folders to start a <see cref="Player"/> on, made by the game's own rules at the default clock.
/// An edit runs inside a game, so it can call the rules: <c>Saves.AtLevel(12, save => SaveGameHelper.AddPill(save, 50))</c>.
/// </summary>
public static class Saves
{
    private const int CampaignLength = 360;
    private const int AllStars = 3;

    /// <summary>Beyond the last phase, however many there are.</summary>
    internal const int TutorialDone = 1000;

    /// <summary>The first launch: there is no save yet.</summary>
    public static IFileStore NewPlayer() => new MemoryFileStore();

    /// <summary>
    /// A player about to play this campaign level, with the tutorial done, the earlier levels won and paid,
    /// and the heroes due by then in the team, they and their guns grown in step with the campaign.
    /// </summary>
    public static IFileStore AtLevel(int level, Action<UserData>? edit = null) => NewPlayer().Edit(save =>
    {
        save.TutorialData.LastTutorial = TutorialDone;
        save.DayTrackingData.IsDoneRating = true;
        FieldTeam(save, level);
        WinLevelsBefore(save, level);
        foreach (var hero in save.Inventory.ListHeroData.Where(IsUnlocked))
            Train(hero, share: (level - 1f) / (CampaignLength - 1));
        MarkAllSeen(save);
        edit?.Invoke(save);
    });

    /// <summary>Like <see cref="AtLevel"/>, with more of every currency and key than a test can spend.</summary>
    public static IFileStore Rich(int level, Action<UserData>? edit = null) => AtLevel(level, save =>
    {
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => currency != CurrencyType.NONE))
            CurrencyModels.instance.AddCurrency(currency, 1_000_000_000);
        AddRareKey(save, 100);
        AddLegendaryKey(save, 100);
        AddHeroChestKey(save, 100);
        edit?.Invoke(save);
    });

    /// <summary>Like <see cref="AtLevel"/>, for a player who left an idle run at this idle level some time ago.</summary>
    public static IFileStore BackFromIdle(int level, int idleLevel, TimeSpan away, Action<UserData>? edit = null) =>
        AtLevel(level, save =>
        {
            save.MetaData.IsUnlockIdleMode = true;
            OverwritePlayerProgress(save, GameMode.IDLE_MODE, idleLevel);
            save.GameData.IdleProgress.LastLogoutTS = (Clock.UtcNow - away).ToUnixTimeSeconds();
            save.GameData.IdleProgress.TotalTimePlayed = 1;
            edit?.Invoke(save);
        });

    /// <summary>A player who has come this far with no training at all, about to play the level.</summary>
    public static IFileStore Outmatched(int level) => AtLevel(level, save =>
    {
        foreach (var hero in save.Inventory.ListHeroData.Where(IsUnlocked))
            Train(hero, share: 0);
    });

    /// <summary>Within an edit: adds a piece that no hero wears.</summary>
    public static void AddSpare(UserData save, string weaponId, int rank = 1, int level = 1)
    {
        var piece = defaultWeaponData(weaponId, rank);
        piece.Level = level;
        ResetPowerData(piece);
        AddWeapon(save, piece);
    }

    /// <summary>Loads the folder's save, changes it and writes it back. Currency totals may be set directly.</summary>
    public static IFileStore Edit(this IFileStore data, Action<UserData> edit)
    {
        using var player = Player.StartRulesOnly(new PlayerSetup { Data = data, Seed = SeedFor(data) });
        edit(player.Saved);
        TalentManager.UpdateFromSave();
        SaveManager.Instance.SaveData();
        return data;
    }

    /// <summary>Null when the folder has no save.</summary>
    public static UserData? Read(IFileSource data) =>
        data.Read(SaveManager.SaveFileName) is { } bytes ? UserData.Parser.ParseFrom(bytes) : null;

    /// <summary>Differs from a player's seed and from earlier edits, which would draw the same weapon ids again.</summary>
    private static int SeedFor(IFileSource data) => 1_000_000 + (Read(data)?.MetaData.CountLogin ?? 0);

    private static void FieldTeam(UserData save, int level)
    {
        var due = DesignManager.instance.unlockHeroDesign.UnlockHeroDesignElements
            .Where(row => row.Available && row.UnlockLevel <= level && row.HeroId != GameConstant.MANUAL_HERO)
            .OrderBy(row => row.UnlockLevel);
        foreach (var row in due)
        {
            // A free hero left locked would be presented on the first home screen.
            var isWanted = row.CostType == nameof(CostType.FREE) || save.GameData.TeamSlots.Contains(GameConstant.NONE);
            if (isWanted && GetHeroData(save, row.HeroId) is { } hero && UnlockHero(hero))
                ApplyFreeSlotMember(save, row.HeroId);
        }
    }

    private static void WinLevelsBefore(UserData save, int level)
    {
        for (var won = 1; won < level; won++)
        {
            SetCurrentLevel(save.GameData.CampaignProgress, won + 1);
            SaveStar(AllStars, won);
            AddCampaignRewards(save, won, AllStars);
        }
    }

    /// <summary>Within an edit of <see cref="AtLevel"/>: grows a hero that joined late as the others were grown.</summary>
    public static void TrainFor(HeroData hero, int level) => Train(hero, share: (level - 1f) / (CampaignLength - 1));

    /// <summary>Takes the hero and its gun this share of the way to their highest levels, with the ranks that needs.</summary>
    private static void Train(HeroData hero, float share)
    {
        var heroRanks = DesignManager.instance.DictHeroDesign[hero.UniqueID];
        var heroLevel = LevelAt(share, heroRanks[^1].MaxLevel);
        foreach (var next in heroRanks.Where(row =>
            row.Rarity > hero.Rank && DesignHelper.GetHeroDesign(hero)?.MaxLevel < heroLevel))
        {
            AddShardHero(hero, (int)next.ShardRequire, showUnlocked: false);
            RankUpHero(hero);
        }

        hero.Level = heroLevel;
        if (GetEquippedWeapon(hero) is not { } gun)
            return;

        var gunRanks = DesignManager.instance.DictWeaponDesign[gun.WeaponID];
        gun.Level = LevelAt(share, gunRanks[^1].MaxLevel);
        gun.Rank = (int)gunRanks.First(row => row.MaxLevel >= gun.Level).Rarity;
    }

    private static int LevelAt(float share, long highest) => 1 + (int)(Math.Min(share, 1) * (highest - 1));

    /// <summary>So that no badge, offer or star animation is waiting.</summary>
    private static void MarkAllSeen(UserData save)
    {
        save.LastData.Inventory = save.Inventory.Clone();
        save.ReminderData.NewHeroOnHudEquip.Clear();
        save.LocationPackSave.ShowedLocation.AddRange(DesignManager.instance.locationPackDesign.LocationPackDesignElements
            .Where(pack => pack.UnlockLevel <= GetMaxCampaignLevel()).Select(pack => pack.UnlockLocationId));
        save.StarData.LastTotalStar = save.StarData.LastTotalStarInHUDHome = GetTotalStar();
    }
}
