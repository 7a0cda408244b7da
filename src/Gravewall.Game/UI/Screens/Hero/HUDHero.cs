/*
 * Keeps one roster button per listed hero, keyed by hero id, next to the hero whose details are on
 * show. ResetLayers rebuilds the buttons and selects one, and that button's onSelect comes back
 * through OnSelectHero to load the details. Levelling or unlocking in the details panel calls back
 * into ReloadButtons, which refreshes the buttons in place.
 */
namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>The hero screen: the roster, and the selected hero's stats, skills, levels and rank.</summary>
public sealed partial class HUDHero : BaseHUD
{
    private readonly Dictionary<string, HeroButtonUI> _dictHeroButton = [];
    private readonly ToggleGroup _toggleGroup = new();
    private Node _heroButtonHolder = null!;
    private HeroInfoUIHelper _heroInfoUiHelper = null!;
    /// <summary>
    /// The hero last shown, null until the first selection. It outlives a rebuild of the roster, so
    /// LoadHeroButton can select the same hero again by id.
    /// </summary>
    private HeroData? _heroData;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        _heroInfoUiHelper.onUpgrade = OnUpgrade;
        _heroInfoUiHelper.onUnlock = OnUnlock;
    }

    public override void ResetLayers()
    {
        base.ResetLayers();
        _heroInfoUiHelper.ResetLayer();
        LoadHeroButton();
    }

    public void OnSelectHero(HeroData hero)
    {
        LoadHeroInfo(hero);
        // Looking at a new hero lowers its badge by one, from 2 to 1 with enough shards or from 1
        // to 0 without. The hero must have a button, as the indexer throws on an unknown id.
        _dictHeroButton[hero.UniqueID].ShowReminder(SaveGameHelper.HasEnoughShardToUpRank(hero) ? 1 : 0);
    }

    public void OnUpgrade(HeroData hero) => ReloadButtons();

    public void OnUnlock(HeroData hero) => ReloadButtons();

    /// <summary>
    /// The sort is stable and true ranks above false, so unlocked heroes come first and each group
    /// keeps its inventory order.
    /// </summary>
    private static List<HeroData> ListedHeroes() =>
        [.. SaveManager.Instance.Data.Inventory.ListHeroData.Where(IsListed).OrderByDescending(SaveGameHelper.IsUnlocked)];

    /// <summary>
    /// A locked hero is listed once the campaign reaches its row's level: with LevelToShow 5 it is
    /// hidden at 4 and shown at 5.
    /// </summary>
    private static bool IsListed(HeroData hero) =>
        SaveGameHelper.IsEquippable(hero)
        && (SaveGameHelper.IsUnlocked(hero)
            || (DesignHelper.GetUnlockHeroDesignElement(hero.UniqueID) is { Available: true } row
                && SaveGameHelper.GetMaxCampaignLevel() >= row.LevelToShow));

    private void LoadHeroButton()
    {
        _heroButtonHolder.DespawnAllChild();
        _dictHeroButton.Clear();
        var heroes = ListedHeroes();
        foreach (var hero in heroes)
        {
            var button = Pool.Spawn(HeroScreenAssets.HeroButton, _heroButtonHolder).Get<HeroButtonUI>();
            _dictHeroButton[hero.UniqueID] = button;
            // The badge is cleared before Load, which may raise it to 1 again.
            button.Scaled(1).ShowReminder(0);
            button.JoinGroup(_toggleGroup);
            button.Load(hero, SaveGameHelper.IsUnlocked(hero));
            button.onSelect = OnSelectHero;
        }

        // Falls back to the first hero when the earlier one is no longer listed; an empty list
        // selects nothing.
        if ((heroes.Find(hero => hero.UniqueID == _heroData?.UniqueID) ?? heroes.FirstOrDefault()) is { } selected)
            _dictHeroButton[selected.UniqueID].Select();
        // Comes after the selection, which would otherwise overwrite the badge of a selected new
        // hero.
        BadgeNewHeroes();
    }

    // Gold spent on one hero can put the next level of the others out of reach.
    private void ReloadButtons()
    {
        // Heroes without a button are skipped, and the order stays as it was until the next
        // ResetLayers.
        foreach (var hero in ListedHeroes())
            _dictHeroButton.GetValueOrDefault(hero.UniqueID)?.Load(hero, SaveGameHelper.IsUnlocked(hero));
    }

    private void BadgeNewHeroes()
    {
        if (ReminderManager.HasNewHero() is not (true, var newHeroes))
            return;

        foreach (var hero in newHeroes)
            _dictHeroButton.GetValueOrDefault(hero.UniqueID)?.ShowReminder(SaveGameHelper.HasEnoughShardToUpRank(hero) ? 2 : 1);
        ReminderManager.SaveCurrentHeroState();
    }

    private void LoadHeroInfo(HeroData hero)
    {
        _heroData = hero;
        _heroInfoUiHelper.Load(hero);
        if (SaveGameHelper.HasEnoughShardToUpRank(hero))
            _heroInfoUiHelper.ShardPulse.StartScaling(Palette.Danger.Base);
        else
            _heroInfoUiHelper.ShardPulse.Stop();
    }
}
