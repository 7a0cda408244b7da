/*
 * Builds one counter per currency in a grid and chooses which of them show for the screen on top.
 * OnCreate subscribes to the currency model, and LoadCurrency fills the dictionary that updating
 * and fitting index, so it has to run before them. Visibility is kept in the counters' own nodes:
 * ShowOnly sets it, and FitCounters derives columns and scale from it. Balance changes arrive
 * through OnAddCurrency, and a counter's add button leads through AddCurrency to the shop.
 */
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Widgets.Currencies;

/// <summary>
/// The counters across the top of the home scene. Each screen has its own set, and reward fly-ins land on them.
/// </summary>
/// <param name="trailing">A button for the bar's right end.</param>
public sealed class CurrencyBar(Node? trailing = null) : UIComponent
{
    private const float CounterGap = 62;
    private const float LargestScale = 1.4f;

    private static readonly Vec2 defaultSize = new(219.5f, 60);
    private static readonly Vec2 bigSize = new(250, 80);
    private static readonly CurrencyType[] _defaultCurrencys = [CurrencyType.GOLD, CurrencyType.DIAMOND];

    private readonly Dictionary<CurrencyType, CurrencyBarItem> _dictCurrencyItem = [];
    private GridLayout _holder = null!;
    private CurrencyModels _currencyModels = null!;

    public static CurrencyBar? Instance => Instances.Find<CurrencyBar>();

    /// <summary>The set last given to <see cref="ShowCurrencys"/>.</summary>
    public IReadOnlyList<CurrencyType> showingCurrency { get; private set; } = [];

    public void LoadCurrency()
    {
        // Filled once only: ShowFull calls this each time, and a second pass would add a duplicate
        // set of counters to the grid.
        if (_dictCurrencyItem.Count > 0)
            return;

        // NONE gets no counter, so OnAddCurrency throws for it, while GetCurrencyTransform returns
        // null.
        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.NONE))
        {
            var counter = _dictCurrencyItem[type] = _holder.Node.Add(new CurrencyBarItem().Named(type.ToString()));
            counter.Load(type, AddCurrency);
            counter.UpdateText(_currencyModels.GetValueFromEnum(type));
        }

        ResetDefaultUI();
    }

    /// <summary>
    /// Changes neither showingCurrency nor the bar's own visibility.
    /// </summary>
    public void ResetDefaultUI() => ShowOnly(_defaultCurrencys.Contains);

    /// <summary>Follows the screen that has come to the top.</summary>
    public void OnShowHUD(EnumHUD hud)
    {
        // Set before any counter is chosen, because FitCounters divides by the cell width.
        _holder.CellSize = hud == EnumHUD.HUD_HOME ? bigSize : defaultSize;
        if (CurrenciesOf(hud) is { } types)
            ShowCurrencys(types);
        else if (hud is EnumHUD.HUD_SHARD_CHAR or EnumHUD.HUD_STAR_REWARD or EnumHUD.HUD_FUSION_RESULT)
            HideAll();
        // A screen without a set of its own keeps the counters of the last one, but the cell size
        // may have changed, so the fit is worked out again.
        FitCounters();
    }

    public void ShowCurrencys(params CurrencyType[] types)
    {
        ShowAll();
        showingCurrency = types;
        ShowOnly(types.Contains);
    }

    /// <summary>Shows every counter but tokens and pills, which stay as they are.</summary>
    public void ShowFull()
    {
        LoadCurrency();
        ShowAll();
        // Each counter is asked for its own state before that state is overwritten, which is how
        // tokens and pills keep theirs.
        ShowOnly(type => type is not (CurrencyType.TOKEN or CurrencyType.PILL) || IsShown(type));
    }

    public void HideAll() => Node.IsActive = false;

    public void ShowAll() => Node.IsActive = true;

    public void Hide(CurrencyType type) => ShowOnly(other => other != type && IsShown(other));

    public Node? GetCurrencyTransform(CurrencyType currencyType) => _dictCurrencyItem.GetValueOrDefault(currencyType);

    public void OnAddCurrency(CurrencyType type, long totalValue) => _dictCurrencyItem[type].UpdateText(totalValue);

    /// <summary>Opens the shop at the section that sells the currency.</summary>
    public void AddCurrency(CurrencyType type)
    {
        // Several currencies share a section: tokens and armour scrolls lead to gold. NONE throws
        // before any screen opens.
        var section = type switch
        {
            CurrencyType.GOLD or CurrencyType.TOKEN or CurrencyType.ARMOUR_SCROLL => ShopType.GOLD,
            CurrencyType.DIAMOND => ShopType.DIAMOND,
            CurrencyType.PILL => ShopType.POTION,
            CurrencyType.WEAPON_SCROLL => ShopType.WEAPON_COIN,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // Handed to ShowHUD rather than run here, so the shop instance is looked up only when the
        // callback runs; if there is none then, nothing snaps.
        Action snap = () => HUDShop.Instance?.SnapToShopType(section);
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_SHOP, hideCurrentHUD: true, showComplete: null, snap);
    }

    protected override Node Build() =>
        new UIImage(Sprite.Named(Skins.Beam)) { BlocksPointer = true }.Named(nameof(CurrencyBar))
            .At(Anchor.Top).FillWidth().Height(Space.CurrencyBar).Containing(
            _holder = Grid(1, bigSize.X, bigSize.Y, CounterGap).Padded(CounterGap / 2, 0).At(Anchor.Left, Space.Small, 6),
            trailing?.At(Anchor.Right, -Space.Margin, 6));

    protected override void OnCreate()
    {
        Instances.Set(this);
        _currencyModels = CurrencyModels.instance;
        // Loaded before LoadCurrency reads the starting balances from it.
        _currencyModels.Load();
        _currencyModels.AddCallback(OnAddCurrency);
        LoadCurrency();
    }

    /// <summary>
    /// Without this the model would go on calling a destroyed bar.
    /// </summary>
    protected override void OnDestroy() => _currencyModels.RemoveCallback(OnAddCurrency);

    /// <summary>
    /// Null means that the screen has no set of its own, and OnShowHUD then leaves the shown
    /// counters alone.
    /// </summary>
    private static CurrencyType[]? CurrenciesOf(EnumHUD hud) => hud switch
    {
        EnumHUD.HUD_HOME or EnumHUD.HUD_HERO => [CurrencyType.GOLD, CurrencyType.DIAMOND],
        EnumHUD.HUD_SHOP => [CurrencyType.GOLD, CurrencyType.DIAMOND, CurrencyType.WEAPON_SCROLL, CurrencyType.PILL],
        EnumHUD.HUD_EQUIPMENT => [CurrencyType.GOLD, CurrencyType.WEAPON_SCROLL],
        EnumHUD.HUD_TALENT => [CurrencyType.GOLD, CurrencyType.DIAMOND, CurrencyType.PILL],
        EnumHUD.HUD_FUSION => [CurrencyType.GOLD],
        _ => null,
    };

    private bool IsShown(CurrencyType type) => _dictCurrencyItem[type].Node.IsActive;

    private void ShowOnly(Func<CurrencyType, bool> isShown)
    {
        foreach (var (type, counter) in _dictCurrencyItem)
            counter.SetActive(isShown(type));
        FitCounters();
    }

    /// <summary>The cells are sized for four counters; fewer are magnified to use the bar.</summary>
    private void FitCounters()
    {
        // With 1126 of room and cells of 219.5, four counters need 4 × (219.5 + 62) = 1126 and get
        // scale 1. Three get 1.33; two would get 2 but stop at 1.4.
        var room = Screen.Width - (2 * Space.Small) - (trailing is null ? 0 : Space.Touch + Space.Margin);
        _holder.Columns = _dictCurrencyItem.Keys.Count(IsShown);
        _holder.Scaled(Math.Min(LargestScale, room / (_holder.Columns * (_holder.CellSize.X + CounterGap))));
    }
}
