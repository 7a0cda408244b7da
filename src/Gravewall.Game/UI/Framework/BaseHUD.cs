namespace Gravewall.Game.UI.Framework;

/// <summary>
/// A page, panel or popup that a canvas opens by id. It is made once for each canvas; every opening then runs
/// <see cref="PreInit"/> and <see cref="Show"/>. An override calls the base first.
/// </summary>
public abstract class BaseHUD : UIComponent
{
    /// <summary>Seconds that a screen without a view transition takes to fade.</summary>
    public const float TIME_FX = 0.2f;

    private OpacityGroup? _canvasGroup;
    private UICanvas? _canvas;
    private ViewTransition? _viewTransition;
    private Tween? _fade;
    private Action<bool>? _showCallback;
    private Action<bool>? _hideCallback;

    public EnumHUD HudType { get; private set; }

    /// <summary>True from the start of a hide until the next opening.</summary>
    public bool IsHidden { get; private set; }

    protected IParentHud? ParentHUD { get; private set; }

    /// <summary>Whether hiding this screen refreshes the one that becomes current.</summary>
    protected bool refreshLastLayer { get; set; } = true;

    protected bool isInit { get; private set; }

    /// <summary>
    /// Takes the arguments of an opening. The base runs <see cref="ResetLayers"/>, before an override has read them.
    /// </summary>
    public virtual void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        (HudType, ParentHUD, IsHidden) = (type, parent, false);
        ResetLayers();
    }

    public virtual void Init() => isInit = true;

    /// <summary>
    /// Animates the screen in from nothing and pushes it on the menu stack, whatever <paramref name="addStack"/> says.
    /// </summary>
    public virtual void Show(Action<bool>? showComplete = null, bool addStack = true)
    {
        _showCallback = showComplete;
        if (_viewTransition is not null)
        {
            _viewTransition.HideInstantly();
            _viewTransition.Show();
        }
        else
        {
            Node.IsActive = true;
            Fade(isIn: true, () => _showCallback?.Invoke(true));
        }

        this.Fill();
        ParentHUD?.EnqueueStacks(HudType);
    }

    /// <summary>The templates that the screen wants the pool to know; see <see cref="LoadPreInitAssets"/>.</summary>
    public virtual IReadOnlyList<string>? GetPreInitAsset() => null;

    public virtual void CleanUp() { }

    /// <summary>Stops taking input and pops the menu stack at once, then animates out. A second hide never calls back.</summary>
    public virtual void Hide(Action<bool>? hideComplete = null)
    {
        if (IsHidden)
            return;

        IsHidden = true;
        _hideCallback = hideComplete;
        if (_viewTransition is not null)
            _viewTransition.Hide();
        else
            Fade(isIn: false, FinishFadeOut);
        ParentHUD?.DequeueStacks(refreshLastLayer);
    }

    /// <summary>Calls nobody back and leaves the menu stack as it is.</summary>
    public virtual void HideInstantly()
    {
        IsHidden = true;
        _fade?.Kill();
        _viewTransition?.HideInstantly();
        Node.IsActive = false;
    }

    /// <summary>What the close button and the back key do.</summary>
    public virtual void OnButtonBack() => Hide();

    /// <summary>Refreshes the content: at every opening, and when a screen above this one closes.</summary>
    public virtual void ResetLayers() => (ParentHUD as BaseParentHUD)?.OnResetLayer(HudType);

    protected override void OnCreate()
    {
        _canvasGroup = this.Find<OpacityGroup>();
        _canvas = this.Find<UICanvas>();
        _viewTransition = this.Find<ViewTransition>();
        _viewTransition?.VisibilityProgress += OnVisibilityProgress;
    }

    /// <summary>
    /// Lifts the screen above those of a lower order. On the top layer screens stay in the order of their opening.
    /// </summary>
    protected void SetSortingOrder(int order) => (_canvas ??= Node.Attach(new UICanvas())).RaiseTo(order);

    /// <summary>
    /// Makes sure that the pool knows every template of <see cref="GetPreInitAsset"/>, behind the loading view.
    /// </summary>
    protected void LoadPreInitAssets(Action? loaded)
    {
        if (GetPreInitAsset() is { } keys && !keys.All(Pool.Has))
            StartRoutine(LoadIntoPool(keys, loaded));
        else
            loaded?.Invoke();
    }

    private static IEnumerator<Wait> LoadIntoPool(IReadOnlyList<string> keys, Action? loaded)
    {
        MasterCanvas.CurrentMasterCanvas?.ShowHUDLoadingView(true);
        var pending = keys.Count;
        foreach (var key in keys)
            AssetCatalogManager.instance.LoadFromCatalog(key, () => pending--);
        yield return Wait.Until(() => pending == 0);

        MasterCanvas.CurrentMasterCanvas?.ShowHUDLoadingView(false);
        loaded?.Invoke();
    }

    private void Fade(bool isIn, Action then)
    {
        _fade?.Kill();
        _canvasGroup ??= Node.Attach(new OpacityGroup());
        (_canvasGroup.IsInteractable, _canvasGroup.IsSettling) = (isIn, isIn);
        _canvasGroup.Opacity = isIn ? 0 : 1;
        _fade = _canvasGroup.FadeTo(isIn ? 1 : 0, TIME_FX).Unscaled().Then(() =>
        {
            _canvasGroup.IsSettling = false;
            then();
        });
    }

    private void FinishFadeOut()
    {
        Node.IsActive = false;
        _hideCallback?.Invoke(true);
    }

    private void OnVisibilityProgress(float progress)
    {
        if (progress >= 1)
            _showCallback?.Invoke(true);
        else if (progress <= 0)
            _hideCallback?.Invoke(true);
    }
}
