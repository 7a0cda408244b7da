namespace Gravewall.Game.UI.Framework;

/// <summary>
/// Hands the back key, Escape, to the newest popup that is up on the highest layer, so never to one drawn under another.
/// </summary>
public sealed class BackButtonManager : Component
{
    private readonly List<BackButtonListener> _listeners = [];

    public static BackButtonManager Instance
    {
        get
        {
            if (Instances.Find<BackButtonManager>() is not { } manager)
                Instances.Set(manager = World.Current.Root.Add(new BackButtonManager()));
            return manager;
        }
    }

    /// <summary>Says that there is no way back from here.</summary>
    public static void ShowCanGoBackText(bool useTopcanvas)
    {
        BaseParentHUD? canvas = useTopcanvas ? TopLayerCanvas.instance : MasterCanvas.CurrentMasterCanvas;
        canvas?.ShowFloatingTextNotify(LocalizeController.GetText("CANNOT_GO_BACK"), toUpper: false);
    }

    public void Push(BackButtonListener listener) => _listeners.Add(listener);

    public void Pop(BackButtonListener listener) => _listeners.Remove(listener);

    /// <summary>Whoever acts on the back key while this is false must get it with <see cref="Keyboard.Take"/>.</summary>
    public bool HasPopup() => _listeners.Count > 0;

    public void ClearAll() => _listeners.Clear();

    protected override void OnUpdate()
    {
        if (!HasPopup() || !Keyboard.Take(Key.Escape))
            return;

        BackButtonListener? top = null;
        foreach (var listener in _listeners)
        {
            if (!listener.IsClosing && (top is null || listener.Layer >= top.Layer))
                top = listener;
        }

        top?.OnBack();
    }
}
