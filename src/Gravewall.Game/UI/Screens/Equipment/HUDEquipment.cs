/*
 * Drives the equipment tab, where ResetLayers either starts the one-time build or refreshes what
 * is there. LoadParts creates the three parts one after another and connects their callbacks;
 * until it has done so the part fields are null, so methods that use them must not be called
 * earlier. A tap on a card opens the detail popup, whose equip and unequip callbacks change the
 * outfit through the hero panel and then rebuild the grid. Closing the popup refreshes the hero
 * panel and filters the grid again.
 */
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>
/// The hero tab: one hero with what it wears, over the inventory. Its three parts are loaded at the first opening.
/// </summary>
public sealed partial class HUDEquipment : CanExitHUD
{
    private const int PooledCards = 20;

    private Node _content = null!;
    private Node _loadingIcon = null!;
    private HeroEquipInfoUI _heroEquipInfoUi = null!;
    private EquipmentHolder _equipmentHolder = null!;
    private EquipmentFullDetail _equipmentFullDetail = null!;

    public override IReadOnlyList<string> GetPreInitAsset() => [POOL_PREF.EQUIPMENT_UI_HUD_EQUIPMENT];

    /// <summary>A refresh asked for during the first build is covered by the one that ends the build.</summary>
    public override void ResetLayers()
    {
        if (!isInit)
        {
            Init();
            StartRoutine(LoadParts());
        }
        else if (!_loadingIcon.IsActive)
        {
            // The loading page doubles as the "still building" flag: LoadParts turns it off as its
            // last step, when the parts can be used.
            Refresh();
        }
    }

    /// <summary>The grid lags behind the save by a moment, so a cell may still show a piece that is worn or gone.</summary>
    public void ShowEquipFullDetail(WeaponData piece, WeaponDesign design, EquipmentUI card)
    {
        if (SaveGameHelper.IsSpare(piece))
            ShowEquipFullDetail(piece, design, EquipState.NORMAL);
    }

    public void ShowEquipFullDetail(WeaponData piece, WeaponDesign design, EquipState state)
    {
        _equipmentFullDetail.State = state;
        _equipmentFullDetail.Load(piece, design);
    }

    public void HideEquipFullDetail()
    {
        _heroEquipInfoUi.RefreshLayer();
        _equipmentHolder.OnShowFullHide(_equipmentFullDetail.WeaponData);
        _equipmentFullDetail.OnHide();
        // Refresh comes through here too, with the popup possibly closed already, and then there
        // is nothing to hide.
        if (_equipmentFullDetail.Node.IsActiveInHierarchy)
            _equipmentFullDetail.Get<MyPopup1>().Hide();
        _equipmentHolder.FilterEquipHelper.UpdateFilter(force: true);
    }

    public void ForceHideFullEquip() => _equipmentFullDetail.SetActive(false);

    public void OnEquipItem(WeaponData piece)
    {
        // The two flights cross, the chosen card going to the slot and the worn one to the grid.
        // They start before Equip and the grid rebuild, while both ends still show the old state.
        // Without a card for the piece the change happens with no flight.
        if (_equipmentHolder.GetEquipUI(piece) is { } card)
        {
            var slot = _heroEquipInfoUi.SlotOf(piece);
            CardFlight.Launch(Node, card, slot, growsFromNothing: true);
            CardFlight.Launch(Node, slot, card, growsFromNothing: true);
        }

        _heroEquipInfoUi.Equip(piece);
        InitEquipment();
    }

    public void OnUnEquipItem(WeaponData piece)
    {
        _heroEquipInfoUi.UnEquip(piece);
        InitEquipment();
    }

    public void DismantleEquip(WeaponData piece, WeaponDesign design)
    {
        SaveGameHelper.Dismantle(piece);
        ResetLayers();
    }

    public void UpdateReminderHero() => _heroEquipInfoUi.UpdateNewHeroReminder(CountHeroNews());

    public void InitEquipment() => _equipmentHolder.CreateEquipUIFromInventory(() =>
    {
        var news = CountHeroNews();
        MainMenuTab.Instance?.ShowReminder(EnumHUD.HUD_EQUIPMENT, news != 0, news);
    });

    /// <summary>For developers: leaves the player exactly two keys to each chest.</summary>
    internal static void AddFakeEquip()
    {
        var inventory = SaveManager.Instance.Data.Inventory;
        inventory.TotalRareKey = inventory.TotalLegendaryKey = 2;
    }

    private static int CountHeroNews() => ReminderManager.HasNewHero().Items.Count + SaveGameHelper.GetCanUpRankHeroCount();

    /// <summary>
    /// An iterator cannot return the component, so it is handed to the callback. The type's name is
    /// also the template's name, so renaming a part class breaks its lookup, which ends in the
    /// exception.
    /// </summary>
    private static IEnumerator<Wait> Load<T>(Node parent, Action<T> loaded) where T : Component
    {
        var request = Catalogue.Instantiate(typeof(T).Name, parent);
        yield return Wait.Until(() => request.IsDone);
        loaded(request.Result?.Get<T>() ?? throw new InvalidOperationException($"There is no template of {typeof(T).Name}."));
    }

    private IEnumerator<Wait> LoadParts()
    {
        RunSettings.Current.LoadingPriority = LoadingPriority.Low;
        yield return Wait.For(Load<HeroEquipInfoUI>(_content, panel => _heroEquipInfoUi = panel));
        _heroEquipInfoUi.Init();
        // Registered ahead of the inventory, whose grid adapter spawns its cells from this asset.
        Pool.Register(WidgetAssets.InventoryCard, PooledCards);
        yield return Wait.For(Load<EquipmentHolder>(_content, holder => _equipmentHolder = holder));
        yield return Wait.For(Load<EquipmentFullDetail>(Node, detail => _equipmentFullDetail = detail));

        _equipmentFullDetail.onEquip = OnEquipItem;
        _equipmentFullDetail.onUnEquip = OnUnEquipItem;
        _equipmentFullDetail.HideCallback = HideEquipFullDetail;
        _equipmentFullDetail.SetOnDismantleCallback(DismantleEquip);
        // Setting this after Init is fine, as the hero panel reads the property at the moment of
        // the tap. The delegate's type picks the overload: worn pieces open directly, while grid
        // cards pass the check for spare pieces first.
        _heroEquipInfoUi.onShowFullDetail = ShowEquipFullDetail;
        _equipmentHolder.SetEquipClickCallback(ShowEquipFullDetail);

        // The player may have gone on to another tab, whose bars a refresh would take over.
        if (!IsHidden)
            Refresh();
        RunSettings.Current.LoadingPriority = LoadingPriority.High;
        _loadingIcon.IsActive = false;
    }

    private void Refresh()
    {
        // The base reset waits until here, so it does not run while the parts are still being
        // built.
        base.ResetLayers();
        HideEquipFullDetail();
        ForceHideFullEquip();
        _equipmentHolder.FilterEquipHelper.OnResetLayers();
        UpdateReminderHero();
        MainMenuCanvas.instance?.ShowTab(true);
    }
}
