/*
 * Assembles the battle's interface in layers and gives other code one place to reach it. Build
 * creates the layers and the shop view, OnCreate publishes the canvas through instance and
 * MasterCanvas, and OnStart loads the shop sections. The public methods then mostly pass requests
 * on to the shop, the HUD system or a layer, while OnUpdate turns a free Escape press into the
 * settings HUD.
 */
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Screens.Battle.Shop;

namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>The battle scene's master canvas: the HUD, the tap hint, the in-battle shop and the battle's popups.</summary>
public sealed class InGameCanvas : CanvasContainDialog
{
    /// <summary>
    /// One list serves two users: Build hands it to the shop view, and OnStart loads its sections.
    /// </summary>
    private readonly List<BaseShop> _shops = [new DiamondShop(), new GoldShop(), new WPCoinShop(), new BaseShop(ShopType.POTION)];
    private readonly OpacityGroup _gameBlackScreenView = new();
    private readonly Node _fieldTexts = Stack();
    private Node _castleHPHolder = null!;

    /// <summary>Null outside a battle.</summary>
    public static InGameCanvas? instance => Instances.Find<InGameCanvas>();

    public GamePanelView _gamePannelView { get; } = new();

    public HintTapOnScreen _hintTapOnScreen { get; } = new();

    public ShopInGameView shop { get; private set; } = null!;

    /// <summary>Damage numbers belong to the field, so they pass beneath the HUD.</summary>
    protected override Node FloatingTextHolder => _fieldTexts;

    public void ShowHUDSetting() => ShowHUD(EnumHUD.HUD_SETTING, hideCurrentHUD: false, showComplete: null, true);

    public void ShowHUDIdleOfflineReward(IdleOfflineRewardData data, Action<bool>? callback) =>
        ShowHUD(EnumHUD.HUD_IDLE_OFFLINE_REWARD, hideCurrentHUD: false, showComplete: null, data, callback);

    public void ShowShop(INGAME_SHOP category) => ShowShop((int)category);

    public void ShowShop(int category) => shop.Show(category);

    public void HighlightShopPack(ShopDesignElement pack) => shop.HighLightPackage(pack);

    public void HideShop() => shop.Hide();

    public HealthBar SpawnCastleHPBar(Vec3 screenPosition)
    {
        var bar = _castleHPHolder.Add(new HealthBarScreenUI());
        // Only X and Y are kept; depth is set to zero so that the bar stays in the canvas plane.
        bar.Node.Position = screenPosition with { Z = 0 };
        return bar;
    }

    /// <summary>
    /// The fade starts from the opposite state: enabling runs from 0 to 1, disabling from 1 to 0.
    /// The layer must be active while it fades, and afterwards stays active only if the screen is
    /// to remain dark.
    /// </summary>
    public void EnableBlackScreen(bool enable, float seconds)
    {
        _gameBlackScreenView.KillTweens();
        _gameBlackScreenView.Opacity = enable ? 0 : 1;
        _gameBlackScreenView.SetActive(true);
        _gameBlackScreenView.FadeTo(enable ? 1 : 0, seconds).Eased(Ease.Linear)
            .Then(() => _gameBlackScreenView.SetActive(enable));
    }

    public void ShowComingSoon() => ShowToast(LOCALIZE_ID_PREF.COMING_SOON);

    public override void CleanUp()
    {
        base.CleanUp();
        _gamePannelView.CleanUp();
    }

    /// <summary>
    /// Order decides what covers what: the castle bar and field texts lie under the panel, and the
    /// black screen comes last in the stack to cover them all. The shop is passed separately,
    /// outside that stack, and starts inactive.
    /// </summary>
    protected override Node Build() =>
        BuildMasterCanvas(
            Stack(
                _castleHPHolder = Stack().Named("CastleBar").Fill(),
                _fieldTexts.Named("FieldTexts").Fill(),
                _hintTapOnScreen.CentredAt(Anchor.Top, y: -1000).Inactive(),
                _gamePannelView.Fill(),
                Solid(Palette.Ink).Named("BlackScreen").Fill().With(_gameBlackScreenView).Inactive()).Fill(),
            shop = new ShopInGameView(_shops).Inactive());

    protected override void OnCreate()
    {
        Instances.Set(this);
        MasterCanvas.CurrentMasterCanvas = this;
        MasterCanvas.IsInGameScene = true;
        Initialize();
    }

    protected override void OnStart() => _shops.ForEach(section => section.Load());

    protected override void OnUpdate()
    {
        // An open popup has first claim on the back key, so the press is left for it.
        if (!Keyboard.WasPressed(Key.Escape) || BackButtonManager.Instance.HasPopup())
            return;

        // Take comes last, so the key is claimed only when the settings HUD is not already
        // showing.
        if (GetHUD(EnumHUD.HUD_SETTING) is not { Node.IsActiveInHierarchy: true } && Keyboard.Take(Key.Escape))
            ShowHUDSetting();
    }
}
