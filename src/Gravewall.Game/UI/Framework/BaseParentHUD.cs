namespace Gravewall.Game.UI.Framework;

/// <summary>A canvas: it opens screens by id, keeps each for reuse, and knows which one is current.</summary>
public abstract partial class BaseParentHUD : UIComponent, IParentHud
{
    private const double SecondsBetweenOpens = 0.1;

    private readonly Dictionary<EnumHUD, BaseHUD> _dictHUD = [];
    private LoadingView? _hudLoadingViewDefault;
    private LoadingView? _hudLoadingViewHUD;
    private Node? _holder;

    public event Action<EnumHUD>? onShowHUD;

    public event Action<EnumHUD>? onResetLayer;

    /// <summary>The parent of the screens, floating texts, toasts and moving sprites.</summary>
    public Node holder => _holder ?? Node;

    /// <summary>The screen opened last or uncovered last. After the last one has closed, it is still that one.</summary>
    public BaseHUD? CurrentHUD { get; private set; }

    public Stack<EnumHUD> MenuStacks { get; } = [];

    /// <summary>Every living screen that this canvas has made, shown or not.</summary>
    public IReadOnlyList<BaseHUD> CachedHUDs => [.. _dictHUD.Values.Where(screen => !screen.IsGone())];

    public virtual void Initialize() => _dictHUD.Clear();

    /// <summary>
    /// Opens a screen, within this call when it is cached or pooled. <paramref name="showComplete"/> hears false if it cannot
    /// be made.
    /// </summary>
    public virtual void ShowHUD(EnumHUD id, bool hideCurrentHUD = false, Action<bool>? showComplete = null,
        params object?[]? args) =>
        ShowHUDForce(id, hideCurrentHUD, showComplete, args);

    /// <summary>Like <see cref="ShowHUD"/>, but never dropped by a canvas that throttles its opens.</summary>
    public void ShowHUDForce(EnumHUD id, bool hideCurrentHUD = false, Action<bool>? showComplete = null,
        params object?[]? args) =>
        StartRoutine(Open(id, hideCurrentHUD, showComplete, args ?? []));

    /// <summary>Does nothing, and calls nobody back, when the screen was never opened here.</summary>
    public virtual BaseHUD? HideHUD(EnumHUD id, Action<bool>? hideComplete = null, bool hideInstantly = false)
    {
        if (GetHUD(id) is not { } screen)
            return null;

        if (hideInstantly)
        {
            screen.HideInstantly();
            hideComplete?.Invoke(true);
        }
        else
        {
            screen.Hide(hideComplete);
        }

        return screen;
    }

    public BaseHUD? GetHUD(EnumHUD id) => _dictHUD.TryGetValue(id, out var screen) && !screen.IsGone() ? screen : null;

    public bool CanOpenNewHUD() => Clock.Time - World.State<OpenThrottle>().LastOpenHUDTime > SecondsBetweenOpens;

    public void EnqueueStacks(EnumHUD id) => MenuStacks.Push(id);

    /// <summary>Pops the top entry, whichever screen it names, and makes the one beneath it current.</summary>
    public void DequeueStacks(bool refresh)
    {
        if (!MenuStacks.TryPop(out _) || !MenuStacks.TryPeek(out var uncovered) || uncovered == EnumHUD.NONE)
            return;

        CurrentHUD = GetHUD(uncovered);
        if (refresh)
            CurrentHUD?.ResetLayers();
    }

    /// <summary>
    /// Switches on the loading view that suits the template, or both views off. True for the one that stands in for a page.
    /// </summary>
    public bool ShowHUDLoadingView(bool enable, string hudName = "")
    {
        var isPage = hudName is "HUDEquipment" or "HUDShop";
        if (enable)
        {
            (isPage ? _hudLoadingViewHUD : _hudLoadingViewDefault)?.SetActive(true);
        }
        else
        {
            _hudLoadingViewDefault?.SetActive(false);
            _hudLoadingViewHUD?.SetActive(false);
        }

        return isPage;
    }

    /// <summary>
    /// Shows rewards. With <paramref name="autoCollect"/> they are granted within this call, so that neither a throttled open
    /// nor a save made while the popup loads can part them from what was paid.
    /// </summary>
    public void ShowRewardSimpleHUD(List<RewardData> rewardDatas, bool autoCollect, bool showCollectAnim = false)
    {
        ShowHUDForce(EnumHUD.HUD_REWARD_SIMPLE, hideCurrentHUD: false, showComplete: null, rewardDatas, false, showCollectAnim);
        if (!autoCollect)
            return;

        foreach (var reward in rewardDatas)
            SaveGameHelper.AddReward(SaveManager.Instance.Data, reward);
    }

    public virtual void CleanUp()
    {
        foreach (var screen in CachedHUDs)
            screen.CleanUp();
    }

    public void OnResetLayer(EnumHUD id) => onResetLayer?.Invoke(id);

    /// <summary>For a canvas that throttles its opens: whether one may start now, which then holds back the next.</summary>
    protected bool TryAcceptOpen()
    {
        if (!CanOpenNewHUD())
            return false;

        World.State<OpenThrottle>().LastOpenHUDTime = Clock.Time;
        return true;
    }

    /// <summary>
    /// A canvas's object: what lies behind the screens, their holder, what lies in front, and the loading views.
    /// </summary>
    protected Node BuildCanvas(int sortingOrder, Node? behindScreens, params ReadOnlySpan<Node?> overScreens) =>
        new Node().Fill().With(new UICanvas { SortingOrder = sortingOrder })
            .Containing(behindScreens, _holder = new Node("Holder").Fill())
            .Containing(overScreens)
            .Containing(
                _hudLoadingViewDefault = new LoadingView().Inactive(),
                _hudLoadingViewHUD = new LoadingView { StandsInForPage = true }.Inactive());

    private IEnumerator<Wait> Open(EnumHUD id, bool hideCurrentHUD, Action<bool>? showComplete, object?[] args)
    {
        if (CurrentHUD?.HudType == id)
            showComplete?.Invoke(true);
        else if (hideCurrentHUD && CurrentHUD is not null)
            HideHUD(CurrentHUD.HudType);

        if (GetHUD(id) is { } cached)
        {
            Present(cached, id, showComplete, args);
            yield break;
        }

        var templateName = POOL_PREF.GetHUDPrefabByType(id);
        ShowHUDLoadingView(true, templateName);
        var load = Pool.Has(templateName) ? null : Catalogue.Load<Template>(templateName);
        while (load is { IsDone: false })
            yield return Wait.EndOfFrame;
        ShowHUDLoadingView(false);

        // Another open of the same id may have made the screen in the meantime.
        if ((GetHUD(id) ?? Make(id, templateName, load?.Result)) is { } screen)
        {
            Present(screen, id, showComplete, args);
        }
        else
        {
            Log.Error($"The screen {id} cannot be opened: \"{templateName}\" is not a screen's template.");
            showComplete?.Invoke(false);
        }
    }

    private BaseHUD? Make(EnumHUD id, string templateName, Template? loaded)
    {
        var copy = loaded is null ? Pool.Spawn(templateName, holder) : Pool.Spawn(loaded, holder);
        if (copy?.Find<BaseHUD>() is { } screen)
            return _dictHUD[id] = screen.Scaled(1);

        copy?.Despawn();
        return null;
    }

    private void Present(BaseHUD screen, EnumHUD id, Action<bool>? showComplete, object?[] args)
    {
        screen.Node.BringToFront();
        screen.PreInit(id, this, args);
        screen.Show(showComplete);
        CurrentHUD = screen;
        onShowHUD?.Invoke(id);
    }

    private sealed class OpenThrottle
    {
        public double LastOpenHUDTime { get; set; } = -1;
    }
}
