/*
 * Runs the research tab, from the price check to the show of the result. Upgrade draws a talent,
 * takes the pills, raises and saves the talent, and then starts the roulette, which hops over the
 * cards and ends on the drawn one. Spin then refreshes the tab through ResetLayers and loads the
 * result. Inventory.TalentLevel counts the steps bought over all talents and picks the next price,
 * while each TalentData has a level of its own.
 */
namespace Gravewall.Game.Progression.Talents;

/// <summary>The home tab that sells research: each step costs pills and raises one talent, drawn at random.</summary>
public sealed partial class HUDResearch : CanExitHUD
{
    private const float RouletteStepSeconds = 0.1f;
    /// <summary>
    /// Taken off the wait before each hop: 10 candidates make 20 hops, and the wait falls from
    /// 0.0975 to 0.05 seconds.
    /// </summary>
    private const float RouletteQuickening = 0.0025f;
    private const int RouletteStepsPerTalent = 2;

    private readonly List<TalentUI> _cards = [];
    private readonly Lifetime _roulette = new();
    private Node _grid = null!;
    private SkinnedButton _upgradeButton = null!;
    private IconAmount _price = null!;
    private UIText _nextStepText = null!;
    private TalentTooltip _tooltip = null!;
    private TalenUpgradeResult _result = null!;
    private bool _isSpinning;

    private static UserInventory Inventory => SaveManager.Instance.Data.Inventory;
    private static IReadOnlyList<TalentDesignElement> Rows => DesignManager.instance.talentDesign.TalentDesignElements;

    /// <summary>Null once every step of the price table is bought.</summary>
    private static TalentUpgradeDesignElement? NextStep => DesignHelper.GetTalentUpgradeDesign(Inventory.TalentLevel);

    public override void Init()
    {
        base.Init();
        foreach (var row in Rows)
        {
            var card = _grid.Add(new TalentUI().Named(row.ID));
            card.SetToggleCallback(OnTalentToggle);
            card.Load(row);
            _cards.Add(card);
        }
    }

    public override void ResetLayers()
    {
        if (!isInit)
            Init();

        CheckUnlockTalent();
        CheckUpgradeButtonStatus();
        _result.SetActive(false);
        StopRoulette();
        base.ResetLayers();
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        StopRoulette();
    }

    /// <summary>Puts the talents that the campaign has reached into the save, not yet researched.</summary>
    public void CheckUnlockTalent()
    {
        var reached = SaveGameHelper.GetMaxCampaignLevel();
        // Talents with a special unlock are passed over, and one that is already in the save keeps
        // its level and status, so this can run at each reset of the tab.
        foreach (var row in Rows.Where(row => !HasSpecialUnlock(row) && reached >= row.CampaignUnlockLevel))
        {
            if (SaveGameHelper.GetTalentData(row) is null)
                Inventory.ListTalentData.Add(new TalentData { TalentID = row.ID, Status = ITEM_STATUS.DISABLE });
        }

        _cards.ForEach(card => card.RefreshLayer());
        SaveManager.Instance.SaveData(false);
    }

    public void CheckUpgradeButtonStatus()
    {
        _upgradeButton.SetActive(NextStep is not null);
        if (NextStep is not { } step)
        {
            _nextStepText.SetKey(LOCALIZE_ID_PREF.MAXIMUM_UPGRADE);
            return;
        }

        var reached = SaveGameHelper.GetMaxCampaignLevel();
        var isOpen = reached >= step.LevelCampaign;
        _price.Number.Text = $"x{GameUtils.CurrencyConvert(step.Potion)}";
        _upgradeButton.IsInteractable = isOpen;
        // The shine asks for enough pills, but the button itself does not: a press without them
        // leads to the not-enough screen in Upgrade.
        _upgradeButton.Shine.Enabled = isOpen && CurrencyModels.instance.IsEnough(CurrencyType.PILL, step.Potion);
        // If the level reached allows 12 steps in total and 9 are bought, the text gets 3.
        // Otherwise it names the campaign level that opens the next step.
        if (isOpen)
            _nextStepText.SetKey(LOCALIZE_ID_PREF.REMAIN,
                DesignHelper.GetTotalTalentUpgradeByLevel(reached) - Inventory.TalentLevel);
        else
            _nextStepText.SetKey(LOCALIZE_ID_PREF.NEXT_UPGRADE_LEVEL, step.LevelCampaign);
    }

    public void OnTalentToggle(TalentDesignElement row, TalentUI card) =>
        ShowTooltip(LocalizeController.GetText(row.Name), DescriptionOf(row), card);

    public void ShowTooltip(string name, string description, INodeHolder position)
    {
        _tooltip.UpdateText(name, description);
        _tooltip.Show(position);
    }

    public void Upgrade()
    {
        if (_isSpinning || NextStep is not { Potion: var price })
            return;

        if (!CurrencyModels.instance.IsEnough(CurrencyType.PILL, price))
        {
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(CurrencyType.PILL, price, forceShow: true);
            return;
        }

        // Drawn before the payment, so nothing is charged when no talent can rise further.
        if (DrawTalent() is not { } talent)
            return;

        // Paid first, so that the save which the research writes holds its price too.
        CurrencyModels.instance.AddCurrency(CurrencyType.PILL, -price);
        UpgradeTalent(talent);
        CheckUpgradeButtonStatus();
        DoUpgradeVisual(talent);
    }

    public static void UpgradeTalent(TalentData talent)
    {
        talent.TalentLevel++;
        talent.Status = ITEM_STATUS.AVAILABLE;
        SaveGameHelper.ResetTalenData(talent);
        // Moves together with the talent's own level and goes into the same save, since it selects
        // the next row of the price table.
        Inventory.TalentLevel++;
        SaveManager.Instance.SaveData(false);
        TalentManager.UpdateFromSave();
    }

    /// <summary>The roulette is only a show: the research is done and saved before it starts.</summary>
    public void DoUpgradeVisual(TalentData talent)
    {
        // Makes Upgrade return at once until StopRoulette clears it, which happens when Spin
        // resets the tab, or when the tab is hidden or disabled.
        _isSpinning = true;
        Routine.Start(Spin(talent), _roulette.Owner);
    }

    protected override void OnDisable() => StopRoulette();

    private static bool HasSpecialUnlock(TalentDesignElement row) => row.SpecialUnlock != DesignHelper.DEFAULT_NULL;

    private static string DescriptionOf(TalentDesignElement row)
    {
        // The first case that fits wins: a locked talent names its campaign level if it has one,
        // then a special unlock, and otherwise gets an empty text.
        if (SaveGameHelper.GetTalentStatus(row) != ITEM_STATUS.LOCKED)
            return LocalizeController.GetText(row.Description);
        if (row.CampaignUnlockLevel != 0)
            return LocalizeController.GetText(LOCALIZE_ID_PREF.UNLOCK_IN_LV, row.CampaignUnlockLevel);
        return HasSpecialUnlock(row) ? LocalizeController.GetText(LOCALIZE_ID_PREF.NOT_AVAILABLE_NOW) : "";
    }

    /// <summary>Every talent gets its first level before any gets a second.</summary>
    private static TalentData? DrawTalent()
    {
        // A talent without a design row compares with null, which is false, so it is left out.
        var open = Inventory.ListTalentData
            .Where(talent => talent.TalentLevel < DesignHelper.GetTalentDesign(talent)?.MaximumLevel).ToList();
        // Levels 0, 0 and 3 draw between the first two; levels 1, 2 and 3 draw among all three.
        return open.Where(talent => talent.TalentLevel == 0).PickRandom() ?? open.PickRandom();
    }

    private IEnumerator<Wait> Spin(TalentData talent)
    {
        // Talents that are not in the save yet take no part, and a single candidate is chosen
        // without hops.
        var candidates = _cards.FindAll(card => SaveGameHelper.GetTalentData(card.TalentDesignElement) is not null);
        if (candidates.Count > 1)
            yield return Wait.For(HopAmong(candidates));

        var hasBlinked = false;
        var chosen = _cards.First(card => card.TalentDesignElement.ID == talent.TalentID);
        chosen.Select(true);
        chosen.FinalSelect(() => hasBlinked = true);
        yield return Wait.Until(() => hasBlinked);

        // ResetLayers hides the result, so it has to come before the result is loaded. It also
        // ends the lifetime that owns this routine, so no further wait may follow it.
        ResetLayers();
        _result.Load(talent);
    }

    private static IEnumerator<Wait> HopAmong(List<TalentUI> candidates)
    {
        var delay = RouletteStepSeconds;
        TalentUI? current = null;
        for (var step = 0; step < RouletteStepsPerTalent * candidates.Count; step++)
        {
            delay -= RouletteQuickening;
            yield return Wait.UnscaledSeconds(delay);

            // Cleared before the next pick, so that a card drawn twice in a row is still selected
            // afterwards.
            current?.Select(false);
            current = candidates[Rng.Cosmetic.Next(candidates.Count)];
            current.Select(true);
            AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_SELECT);
        }

        // The last card stays lit for one more wait and is then cleared, so that Spin lights the
        // drawn card alone.
        yield return Wait.UnscaledSeconds(delay);

        current?.Select(false);
    }

    /// <summary>
    /// Also called when no roulette runs, as on each reset of the tab. Stopping the show takes
    /// nothing back, since the talent is already saved.
    /// </summary>
    private void StopRoulette()
    {
        _roulette.End();
        _isSpinning = false;
    }
}
