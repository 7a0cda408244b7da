/*
 * Changes saved progress, heroes, weapons and currencies at the press of a console button. Some
 * methods take their input from other options, such as CampaignLevel, IdleLevel, ShardHero,
 * WeaponID and Rank, so those are set first. Level jumps go through JumpTo, hero picks through
 * RandomHero and single weapons through GiveWeapon, which turn away input that does not fit.
 * Several end in RefreshScreen once the data has changed.
 */
using Gravewall.Game.Progression.Stars;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.DevTools;

// The buttons that change the saved progress, the inventory and the currencies.
public sealed partial class DebugOptions
{
    private const string Currency = "[CURRENCY]";
    private const long Billion = 1_000_000_000;
    private const int MostStars = 3;

    [DebugOption(GamePlay, sort: 6)]
    public void SetCampaignLevel() => JumpTo(GameMode.CAMPAIGN_MODE, CampaignLevel);

    /// <summary>
    /// Starts the chosen level through GameMaster, where SetCampaignLevel overwrites the saved
    /// progress instead.
    /// </summary>
    [DebugOption(GamePlay, sort: 6)]
    public void QuickPlayLevel()
    {
        if (IsCampaignLevel(CampaignLevel))
            GameMaster.instance.QuickPlayCampaignLevel(CampaignLevel);
    }

    [DebugOption(GamePlay, sort: 7)]
    public void SetCampaignLevel31() => JumpTo(GameMode.CAMPAIGN_MODE, 31);

    [DebugOption(GamePlay, sort: 8)]
    public void SetIdleLevel() => JumpTo(GameMode.IDLE_MODE, IdleLevel);

    [DebugOption(GamePlay)]
    public void ResetSessionIdleMode() => SaveGameHelper.CheckAndResetIdleMode(Save, forceReset: true);

    /// <summary>To the first level behind the player that lacks one.</summary>
    [DebugOption(GamePlay)]
    public void AddStar()
    {
        var stars = Save.StarData.LevelStars;
        if (stars.Count == 0)
            stars.Add(0);

        // Counts the full levels at the front, which is also the index of the first level short of
        // three stars. With stars 3, 3, 1 that is index 2, and the 1 becomes 2.
        var index = stars.TakeWhile(count => count >= MostStars).Count();
        // The index counts from 0 and levels from 1, so at current level 5 only indexes 0 to 3,
        // levels 1 to 4, can gain a star.
        if (index < SaveGameHelper.GetCurrentCampaignLevel() - 1)
        {
            // With all recorded levels full, the next one has no entry yet and needs a 0 before it
            // can be raised.
            if (index == stars.Count)
                stars.Add(0);
            stars[index]++;
        }

        InScene<HUDStarReward>()?.ResetLayers();
    }

    /// <summary>
    /// Plays the animation for one to three stars and leaves the saved stars alone.
    /// </summary>
    [DebugOption(GamePlay)]
    public void SpawnStarAnimation() => InScene<StarChangeAnimation>()?.SpawnStar(Rng.Inclusive(1, MostStars));

    [DebugOption(GamePlay)]
    public void AddRandomHeroShard()
    {
        // Locked heroes are left out; if no hero qualifies, nothing happens.
        if (RandomHero(hero => hero.ItemStatus != ITEM_STATUS.LOCKED) is not { } hero)
            return;

        SaveGameHelper.AddShardHero(hero, 20, showUnlocked: true);
        RefreshScreen();
    }

    [DebugOption(GamePlay)]
    public void UnlockRandomHero()
    {
        // HERO_DEMO is never unlocked this way, and RandomHero itself leaves out MANUAL_HERO.
        if (RandomHero(hero => hero is { ItemStatus: ITEM_STATUS.LOCKED, UniqueID: not GameConstant.HERO_DEMO }) is not { } hero)
            return;

        hero.ItemStatus = ITEM_STATUS.AVAILABLE;
        RefreshScreen();
    }

    /// <summary>
    /// Gives five shards to the hero named by the ShardHero option, whatever its status; an id that
    /// matches no hero does nothing.
    /// </summary>
    [DebugOption(Shards)]
    public void AddShard()
    {
        if (Save.Inventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == ShardHero) is { } hero)
            SaveGameHelper.AddShardHero(hero, 5, showUnlocked: true);
    }

    [DebugOption(Inventory, sort: 3)]
    public void AddWeapon() => GiveWeapon(WeaponID, Rank);

    /// <summary>
    /// Gives PISTOL_01 at rank 2, whatever the button's name suggests.
    /// </summary>
    [DebugOption(Inventory)]
    public void AddMP5() => GiveWeapon("PISTOL_01", rank: 2);

    [DebugOption(Inventory)]
    public void Add20Weapon()
    {
        // Ranks run from 1 to 4, both included. The weapons are added directly rather than through
        // GiveWeapon, so the screen is refreshed once and not twenty times.
        for (var i = 0; i < 20; i++)
            SaveGameHelper.AddWeapon(Save, SaveGameHelper.RandomWeaponData(rank: Rng.Inclusive(1, 4)));
        RefreshScreen();
    }

    [DebugOption(Inventory)]
    public void AddHeroChestKey() => Save.Inventory.TotalHeroChestKey += 10;

    [DebugOption(Currency)]
    public void AddGold() => Wallet.Golds = Amounts.Sum(Wallet.Golds, Billion);

    [DebugOption(Currency)]
    public void AddDiamond() => Wallet.Diamonds = Amounts.Sum(Wallet.Diamonds, Billion);

    [DebugOption(Currency)]
    public void AddWeaponScroll() => Wallet.WeaponScrolls = Amounts.Sum(Wallet.WeaponScrolls, Billion);

    [DebugOption(Currency)]
    public void AddPotion() => Wallet.Pills = Amounts.Sum(Wallet.Pills, Billion);

    [DebugOption(Currency)]
    public void AddToken() => Wallet.Tokens = Amounts.Sum(Wallet.Tokens, 100_000);

    /// <summary>
    /// Looked up on each use, so no old instance is held on to.
    /// </summary>
    private static CurrencyModels Wallet => CurrencyModels.instance;

    private static void JumpTo(GameMode mode, int level)
    {
        // Idle levels run from 1 to the design's maximum; other modes are checked as campaign
        // levels. The screen is refreshed only if the level exists and the overwrite reports
        // success.
        var exists = mode == GameMode.IDLE_MODE
            ? level >= 1 && level <= DesignHelper.GetMaxLevelIdleMode()
            : IsCampaignLevel(level);
        if (exists && SaveGameHelper.OverwritePlayerProgress(Save, mode, level))
            RefreshScreen();
    }

    private static HeroData? RandomHero(Func<HeroData, bool> qualifies)
    {
        var heroes =
            Save.Inventory.ListHeroData.Where(hero => hero.UniqueID != GameConstant.MANUAL_HERO && qualifies(hero)).ToList();
        // An empty list has no index to draw, so it gives null, which both callers treat as
        // nothing to do.
        return heroes.Count > 0 ? heroes[Rng.Index(heroes.Count)] : null;
    }

    private static void GiveWeapon(string weaponId, int rank)
    {
        // Comparing with true catches two cases at once: an unknown id, where the lookup gives
        // null, and a known weapon with no row of that rarity. Either is logged and nothing is
        // added.
        if (DesignManager.instance.DictWeaponDesign.GetValueOrDefault(weaponId)?.Any(row => row.Rarity == rank) != true)
        {
            Log.Warning("AddWeapon failled!!!!");
            return;
        }

        SaveGameHelper.AddWeapon(Save, SaveGameHelper.defaultWeaponData(weaponId, rank));
        RefreshScreen();
    }
}
