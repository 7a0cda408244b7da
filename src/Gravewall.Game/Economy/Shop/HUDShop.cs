using Gravewall.Game.Economy.Chests;
using Gravewall.Game.Economy.Offers;

namespace Gravewall.Game.Economy.Shop;

/// <summary>The home shop: one long list of sections, made a frame at a time when it first opens.</summary>
public sealed partial class HUDShop : CanExitHUD
{
    private const float SnapGuardSeconds = 0.5f;
    private const float SnapMinimumDistance = 100;
    private const float OpenerActionDelay = 0.1f;
    private const float SeenAfterSeconds = 2;

    private readonly List<BaseShop> _packShops = [];
    private PromotionShop? _promotionShop;
    private PromotionShelf? _promotionShelf;
    private LocationPackShop? _locationPackShop;
    private ChestShop? _chestShop;
    private ShopHeroChest? _chestHeroShop;
    private ShopItemUI? _currentActiveShining;
    private Action? _showCompleteCallback;
    private double _lastSnapTime = double.NegativeInfinity;
    private bool _isLoadAll;
    private bool _isFirstTime = true;

    public static HUDShop? Instance => Instances.Find<HUDShop>();

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is [Action opened, ..])
            _showCompleteCallback = opened;
    }

    public override void ResetLayers()
    {
        _chestShop?.HideAllResultPanel();
        _chestHeroShop?.HideResultPanel();
        base.ResetLayers();
        Init(Refresh);
    }

    /// <summary>
    /// Builds the sections on the first call and refreshes them on later ones. A call while they are still being built
    /// leaves the refresh and the opener's action to the end of the building.
    /// </summary>
    public void Init(Action callback)
    {
        if (!isInit)
            StartRoutine(LoadSections(callback));
        else if (_isLoadAll)
        {
            callback();
            AfterUnscaled(OpenerActionDelay, RunOpenerAction);
        }

        Init();
    }

    /// <summary>The second half of a double click on a panel's back button must not buy the pack that lies beneath it.</summary>
    public void OnResultPanelClosed()
    {
        _clickGuard.IsActive = true;
        AfterUnscaled(Costs.DoubleClickSeconds, () => _clickGuard.IsActive = false);
        ResetLayers();
    }

    public void SnapToShopType(ShopType shopType)
    {
        if (!Enum.IsDefined(shopType))
            throw new ArgumentOutOfRangeException(nameof(shopType));
        if (Clock.Time - _lastSnapTime <= SnapGuardSeconds)
            return;

        _lastSnapTime = Clock.Time;
        StartRoutine(Snap(shopType));
    }

    public void HighLightPackage(ShopDesignElement row)
    {
        if (this.FindAllInChildren<ShopItemUI>().Find(cell => cell.Design?.Id == row.Id) is not { } found)
            return;

        _currentActiveShining?.ActiveShiny(false);
        (_currentActiveShining = found).ActiveShiny(true);
    }

    /// <summary>Leads to a waiting free chest, except on a first visit that has no location pack in the way.</summary>
    public void FocusOnHighlight()
    {
        var hasPackOnTop = _locationPackShop is { Node.IsActive: true };
        if ((hasPackOnTop || !_isFirstTime) && ReminderManager.HasNewChest() > 0)
            SnapToShopType(ShopType.CHEST);
        _isFirstTime = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instances.Set(this);
    }

    private IEnumerator<Wait> LoadSections(Action callback)
    {
        foreach (var section in ShopAssets.Sections)
            yield return Wait.For(AddSection(section.Name));
        if (_promotionShop is { } showcase)
        {
            showcase.SetOnPurchaseCallback(_ => AfterUnscaled(0, LoadPromotionShelf));
            showcase.Load();
        }

        foreach (var section in _packShops)
            yield return Wait.For(section.Load());

        _chestShop?.SetResultPanels(AddPanel<ChestOpenResult>(), AddPanel<ChestOpenTenResult>());
        _chestHeroShop?.SetResultPanel(AddPanel<ChestHeroOpenResult>());

        // Until now nothing could be pressed, so no offer is ever taken before its result panel exists.
        _isLoadAll = _content.Get<OpacityGroup>().IsInteractable = true;
        _bottomHolder.BringToFront();
        _loadingIcon.IsActive = false;
        _content.Get<OpacityGroup>().FadeTo(1, TIME_FX).Unscaled();
        RunOpenerAction();
        callback();
    }

    private IEnumerator<Wait> AddSection(string key)
    {
        var request = Catalogue.Instantiate(key, _content);
        yield return request.Done;
        if (request.Result is { } section)
            Keep(section);
    }

    private void Keep(Node section)
    {
        if (section.Find<PromotionShop>() is { } showcase)
            _promotionShop = showcase;
        else if (section.Find<PromotionShelf>() is { } shelf)
            _promotionShelf = shelf;
        else if (section.Find<LocationPackShop>() is { } locationPacks)
            _locationPackShop = locationPacks;
        else if (section.Find<ChestShop>() is { } chests)
        {
            (_chestShop = chests).Init();
            chests.Load(isFirstTime: true);
        }
        else if (section.Find<ShopHeroChest>() is { } heroChests)
            _chestHeroShop = heroChests;
        else if (section.Find<BaseShop>() is { } packs)
            _packShops.Add(packs);
    }

    private T AddPanel<T>() where T : ChestPanel, new() => Node.Add(new T());

    private void Refresh()
    {
        _chestHeroShop?.ResetLayer();
        _chestShop?.Load(isFirstTime: false);
        foreach (var section in _packShops)
            section.ResetLayer();
        _locationPackShop?.Load();
        LoadPromotionShelf();
        _currentActiveShining?.ActiveShiny(false);
        AfterUnscaled(SeenAfterSeconds, ReminderManager.SaveCurrentShopState);
    }

    private void LoadPromotionShelf() => _promotionShelf?.Load(isShowcaseShown: _promotionShop is { Node.IsActive: true });

    private void RunOpenerAction()
    {
        var opened = _showCompleteCallback;
        _showCompleteCallback = null;
        opened?.Invoke();
    }

    private IEnumerator<Wait> Snap(ShopType shopType)
    {
        yield return Wait.Until(() => _isLoadAll);

        // The sections are measured where the refresh that follows the loading has left them.
        yield return Wait.NextFrame;
        Component? section = shopType == ShopType.CHEST ? _chestShop : _packShops.Find(shop => shop.ShopType == shopType);
        if (section is not null && IsRunning)
            yield return Wait.For(_masterScrollRect.BringChildIntoView(section, SnapMinimumDistance,
                lead: AwningHeight + Space.Small));
    }
}
