/*
 * Links the hero slots with their ultimate buttons and with the hero and weapon pickers. InitTeam
 * loads the saved team and sets up the rest from it, while OnUpdateFormation repeats the parts
 * that depend on who stands in the slots. ResetSoldiserButtons picks the upgrade buttons that
 * OnUpdate ticks, so it has to run again when that set changes.
 */
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Game.UI.Screens.Battle;

// The hero slots, their ultimate buttons and the two pickers.
public sealed partial class GamePanelView
{
    /// <summary>
    /// Slot i owns the buttons at 2i and 2i + 1, so slot 2 has 4 and 5. The layout cuts the array
    /// into chunks of the same size to place each pair.
    /// </summary>
    private const int UltimatesPerSlot = 2;

    private readonly HeroSlot[] _heroSlots =
        [.. Enumerable.Range(0, GameConstant.MAX_HERO_SLOT).Select(index => new HeroSlot(index))];

    private readonly CharacterUltimateButton[] _ultimateButtons =
        [.. Enumerable.Range(0, GameConstant.MAX_HERO_SLOT * UltimatesPerSlot).Select(_ => new CharacterUltimateButton())];

    private SoliderUpgradeButton[] _listUpgradeButtons = [];

    public IReadOnlyList<HeroSlot> HeroSlots => _heroSlots;

    /// <summary>
    /// Gives the free slot with the lowest index, or null when none is free.
    /// </summary>
    public HeroSlot? GetNextAvailableHeroSlot() => _heroSlots.FirstOrDefault(slot => !slot.HasHero());

    public void LockRemoveHero(bool isLock) => Array.ForEach(_heroSlots, slot => slot.LockRemoveButton(isLock));

    public void OnUpdateFormation()
    {
        ShowHeroSlotHighlight(SaveGameHelper.HasAvailableHero());
        UpdateUltimates();
        _changeWeapon.OnUpdateFormation();
    }

    public void ShowSelectHeroPanel(Action<HeroData> callback, Vec3 position)
    {
        _changeTeam2.Show(callback);
        _changeTeam2.PointAt(position);
    }

    /// <summary>
    /// Collects the hero buttons to tick. Those behind another tab count too, since their ultimates stay in view; the manual
    /// hero's counts only while its requirement shows it.
    /// </summary>
    public void ResetSoldiserButtons() =>
        _listUpgradeButtons =
        [
            .. _heroSlots.Where(slot => slot.HasHero()).Select(slot => slot.UpgradeButton)
                .Append(_angleUpgradeButton).Where(button => button is { Data: not null, Node.IsActive: true }),
        ];

    private void InitTeam()
    {
        var team = SaveManager.Instance.Data.GameData.TeamSlots;
        // A saved team shorter than the row of slots leaves the remaining ones loaded with NONE.
        for (var i = 0; i < _heroSlots.Length; i++)
            _heroSlots[i].Load(team.ElementAtOrDefault(i) ?? GameConstant.NONE, i);

        UpdateUltimates();
        _changeWeapon.Init(OnUpgradeWeapon);
        _angleUpgradeButton.InitController();
        // The slots must be loaded by now: removal is locked while at least one of them is free.
        LockRemoveHero(GetNextAvailableHeroSlot() is not null);
        ShowHeroSlotHighlight(SaveGameHelper.HasAvailableHero());
    }

    private void UpdateUltimates()
    {
        for (var i = 0; i < _heroSlots.Length; i++)
            _heroSlots[i].UpdateUltimateBtns(_ultimateButtons[UltimatesPerSlot * i],
                _ultimateButtons[(UltimatesPerSlot * i) + 1]);
    }

    private void ShowHeroSlotHighlight(bool show) => Array.ForEach(_heroSlots, slot => slot.ShowHighlight(show));

    /// <summary>
    /// Refreshes the slot that holds this hero; a hero outside the team has none, and nothing
    /// happens.
    /// </summary>
    private void OnUpgradeWeapon(HeroData hero) =>
        _heroSlots.FirstOrDefault(slot => slot.HeroId == hero.UniqueID)?.UpdateHeroInfo();
}
