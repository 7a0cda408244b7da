using Gravewall.Game.Core.Boot;

namespace Gravewall.Game.UI.Framework;

/// <summary>The canvas above everything, for the whole run: loading screens, videos, and popups that outlive a scene.</summary>
public sealed partial class TopLayerCanvas : BaseParentHUD
{
    private const int ShortagesUntilOffer = 5;
    private const float SplashFadeSeconds = 0.3f;

    private UIImage _splashScreen = null!;
    private ViewTransition _loadingOverlay = null!;
    private Node _rectAdsBanner = null!;
    private CurrencyType _lastType = CurrencyType.ARMOUR_SCROLL;
    private int _counter;

    public static TopLayerCanvas instance => Instances.Get<TopLayerCanvas>();

    /// <summary>The boot loading screen, which is part of this canvas and never opened by id.</summary>
    public HUDGameLoading HudGameLoading { get; private set; } = null!;

    /// <summary>A loading screen hides the game, or has not yet begun to go.</summary>
    public bool IsCoveringGame =>
        IsCovering(HudGameLoading) || IsCovering(GetHUD(EnumHUD.HUD_LOADING))
        || (_loadingOverlay.Node.IsActiveInHierarchy && !_loadingOverlay.IsHiding);

    /// <summary>The full-screen overlay that keeps the player waiting.</summary>
    public void ShowHUDLoading(bool enable)
    {
        _loadingOverlay.HideInstantly();
        if (!enable)
            return;

        _loadingOverlay.Node.BringToFront();
        _loadingOverlay.Show();
    }

    public void EnableSplashScreen(bool enable)
    {
        _splashScreen.KillTweens();
        _splashScreen.SetActive(true);
        _splashScreen.Colour = _splashScreen.Colour.WithAlpha(enable ? 0 : 1);
        _splashScreen.FadeTo(enable ? 1 : 0, SplashFadeSeconds).Eased(Ease.Linear).Then(() => _splashScreen.SetActive(enable));
    }

    public void EnableSimuateAdsBanner(bool enable) => _rectAdsBanner.IsActive = enable;

    public void ShowHUDMail() => ShowHUD(EnumHUD.HUD_MAIL);

    /// <summary>
    /// Answers a shortage with a toast; the fifth in a row of a currency that the shop sells brings an offer instead.
    /// </summary>
    public void ShowNotEnoughHUD(CurrencyType type, long cost, bool forceShow = false)
    {
        if (this.IsGone())
            return;

        _counter = type == _lastType ? _counter + 1 : 1;
        _lastType = type;
        var endsStreak = forceShow || _counter == ShortagesUntilOffer;
        if (endsStreak)
            _counter = 0;

        if (endsStreak && type is CurrencyType.GOLD or CurrencyType.DIAMOND or CurrencyType.PILL or CurrencyType.WEAPON_SCROLL)
            ShowHUD(EnumHUD.HUD_NOT_ENOUGH, hideCurrentHUD: false, showComplete: null, type, cost);
        else
            ShowToast(LOCALIZE_ID_PREF.NOT_ENOUGH_RESOURCES);
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        Initialize();
        HudGameLoading.PreInit(EnumHUD.HUD_LOADING_GAME, this);
    }

    /// <summary>Late, so that a loading screen shown or hidden in this frame counts for the frame drawn after it.</summary>
    protected override void OnLateUpdate() => PoseWarming.IsFieldHidden = IsCoveringGame;

    private static bool IsCovering(BaseHUD? screen) => screen is { IsHidden: false, Node.IsActiveInHierarchy: true };
}
