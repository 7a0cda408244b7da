/*
 * Lets the player pick a base and its materials, and then carries out the fusion. The slots
 * themselves are the state: base, materials and recipe are read from them afresh whenever needed.
 * A tap in the grid goes through OnEquipClick to Place, and changes to the slots end in ShowPicks,
 * which works out visibility, cost, button and grid marks again. Fusion opens the result screen
 * and then starts over with a rebuilt grid.
 */
using Gravewall.Game.UI.Screens.Equipment;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>Raises a piece by one rank, for gold and for like pieces, which are destroyed.</summary>
public sealed partial class HUDFusion : BaseHUD
{
    private WeaponData? BasePiece => _baseResourceUi.WeaponData;

    /// <summary>
    /// Empty slots are dropped, so the count is the number of materials actually laid down.
    /// </summary>
    private List<WeaponData> Materials => [.. _resourceSlots.Select(slot => slot.WeaponData).OfType<WeaponData>()];

    /// <summary>
    /// Ranks start at 1 and rows at 0, so a rank 1 base reads row 0. OnEquipClick turns away a base
    /// at the maximum rank.
    /// </summary>
    private FusionElement? CurrentFusionElement =>
        BasePiece is null ? null : DesignManager.instance.fusionDesign.FusionElements[BasePiece.Rank - 1];

    public override void ResetLayers()
    {
        base.ResetLayers();
        StartOver();
    }

    public override void OnButtonBack()
    {
        CurrencyBar.Instance?.ResetDefaultUI();
        MainMenuTab.Instance?.OnButtonHero();
    }

    public void OnEquipClick(WeaponData piece, WeaponDesign design, EquipmentUI card)
    {
        // The order of the checks matters: a worn piece may become the base, as its status is
        // looked at once a base is there, but it cannot be a material and be destroyed. With the
        // open slots full, a fitting piece is ignored.
        if (BasePiece is null && piece.Rank >= GameConstant.MAXIMUM_RANK)
            MainMenuCanvas.instance?.ShowToast(LOCALIZE_ID_PREF.EQUIP_MAX_RANK);
        else if (BasePiece is null)
            Place(piece, design, card, _baseResourceUi);
        else if (piece.ItemStatus == ITEM_STATUS.CHOOSING)
            MainMenuCanvas.instance?.ShowNotifyHUD("Equip is used by a hero");
        else if (!SaveGameHelper.CanFusionWith(BasePiece, piece))
            MainMenuCanvas.instance?.ShowNotifyHUD("Please choose an equip has same rank nad type");
        else if (Array.Find(_resourceSlots, slot => slot is { WeaponData: null, Node.IsActive: true }) is { } free)
            Place(piece, design, card, free);
    }

    public void Fusion()
    {
        var materials = Materials;
        // Nothing is spent until the base, recipe, materials and canvas are all there and the gold
        // suffices.
        if (BasePiece is not { } fused || CurrentFusionElement is not { } row || materials.Count < row.Quantity
            || MasterCanvas.CurrentMasterCanvas is not { } canvas)
        {
            return;
        }

        if (!CurrencyModels.instance.IsEnough(CurrencyType.GOLD, row.GoldCost))
        {
            canvas.ShowNotEnoughHUD(CurrencyType.GOLD, row.GoldCost, forceShow: true);
            return;
        }

        // The rank comes first: each dismantling writes the save, and none may hold the price without the prize.
        CurrencyModels.instance.AddCurrency(CurrencyType.GOLD, -row.GoldCost);
        fused.Rank++;
        // The best level among the pieces survives: a base at 10 with materials at 25 and 3
        // becomes 25. The base is included, so its level cannot fall.
        fused.Level = materials.Append(fused).Max(piece => piece.Level);
        SaveGameHelper.ResetPowerData(fused);
        materials.ForEach(SaveGameHelper.Dismantle);

        // The order must match what HUDFusionResult.PreInit expects; a recipe with one material
        // passes null for the second.
        canvas.ShowHUDForce(EnumHUD.HUD_FUSION_RESULT, hideCurrentHUD: false, showComplete: null,
            fused, materials.ElementAtOrDefault(0), materials.ElementAtOrDefault(1));
        SaveManager.Instance.SaveData(false);
        StartOver();
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);
    }

    public void ResetAll()
    {
        // The materials were chosen to fit this base, so they leave together with it.
        _baseResourceUi.Clear();
        foreach (var slot in _resourceSlots)
            slot.Clear();
        ShowPicks();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _equipmentFusionHolder.SetEquipClickCallback(OnEquipClick);
        _baseResourceUi.AddClickListener((_, _, _) => ResetAll());
        foreach (var slot in _resourceSlots)
            slot.AddClickListener(OnRemoveResourceFusionEquip);
    }

    private void OnRemoveResourceFusionEquip(WeaponData piece, WeaponDesign design, EquipmentUI slot)
    {
        slot.Clear();
        ShowPicks();
    }

    private void StartOver()
    {
        _equipmentFusionHolder.CreateEquipUIFromInventory();
        ResetAll();
    }

    /// <summary>The slot holds the piece at once, and shows it when its card has flown there.</summary>
    private void Place(WeaponData piece, WeaponDesign design, EquipmentUI card, EquipmentUI slot)
    {
        // Filling the data at once makes the slot count as taken, so a further tap during the
        // flight goes to another slot.
        slot.LoadData(piece, design);
        CardFlight.Launch(Node, card, slot, growsFromNothing: false, onLanded: () =>
        {
            // The slot may have been emptied or given another piece during the flight, and then
            // the landing must not draw this one.
            if (ReferenceEquals(slot.WeaponData, piece))
                slot.Load(piece, design);
        });
        ShowPicks();
    }

    private void ShowPicks()
    {
        var (row, materials) = (CurrentFusionElement, Materials);
        _helpText.IsActive = row is null;
        _materialArea.IsActive = _cost.IsActive = row is not null;
        // Comparing with a missing row gives false, so without a base no material slot is open. A
        // quantity of 1 opens the first slot alone.
        foreach (var (index, slot) in _resourceSlots.Index())
            slot.SetActive(index < row?.Quantity);
        _costText.Text = row is null ? "x" : $"x{GameUtils.CurrencyConvert(row.GoldCost)}";
        // The same rule keeps the button off while there is no base.
        _fusionButton.Shine.Enabled = _fusionButton.IsInteractable = materials.Count >= row?.Quantity;
        _equipmentFusionHolder.Mark(BasePiece, materials);
    }
}
