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
    private LocationPackShop? _locationPackShop;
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
        base.ResetLayers();
        if (!isInit)
        {
            Init();
            StartRoutine(LoadSections());
        }
        else if (_isLoadAll)
        {
            Refresh();
            AfterUnscaled(OpenerActionDelay, RunOpenerAction);
        }
    }

    public void SnapToShopType(ShopType shopType)
    {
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

    private IEnumerator<Wait> LoadSections()
    {
        yield return Wait.For(AddSection<PromotionShop>(ShopAssets.Promotions, section => section.Load()));
        yield return Wait.For(AddSection<LocationPackShop>(ShopAssets.LocationPacks, section => (_locationPackShop = section).Load()));
        foreach (var key in ShopAssets.PackSections)
            yield return Wait.For(AddSection<BaseShop>(key, _packShops.Add));
        foreach (var section in _packShops)
            yield return Wait.For(section.Load());

        _isLoadAll = true;
        _bottomHolder.BringToFront();
        _loadingIcon.IsActive = false;
        _content.Get<OpacityGroup>().FadeTo(1, TIME_FX).Unscaled();
        Refresh();
        RunOpenerAction();
    }

    private IEnumerator<Wait> AddSection<T>(string key, Action<T> ready) where T : Component
    {
        var request = Catalogue.Instantiate(key, _content);
        yield return request.Done;
        if (request.Result is { } section)
            ready(section.Get<T>());
    }

    private void Refresh()
    {
        foreach (var section in _packShops)
            section.ResetLayer();
        _locationPackShop?.Load();
        _currentActiveShining?.ActiveShiny(false);
        AfterUnscaled(SeenAfterSeconds, ReminderManager.SaveCurrentShopState);
    }

    private void RunOpenerAction()
    {
        var opened = _showCompleteCallback;
        _showCompleteCallback = null;
        opened?.Invoke();
    }

    private IEnumerator<Wait> Snap(ShopType shopType)
    {
        yield return Wait.Until(() => _isLoadAll);
        Component? section = _packShops.Find(shop => shop.ShopType == shopType);
        if (section is not null && IsRunning)
            yield return Wait.For(_masterScrollRect.BringChildIntoView(section, SnapMinimumDistance));
    }
}
