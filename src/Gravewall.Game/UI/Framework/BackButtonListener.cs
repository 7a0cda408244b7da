namespace Gravewall.Game.UI.Framework;

/// <summary>
/// Lets its object answer the back key while it is active. With no button and no handler, the key deactivates the object.
/// </summary>
public class BackButtonListener(Action? onBack = null) : Component
{
    /// <summary>A close button that the key presses before the handler runs.</summary>
    public UIButton? referenceBackButton { get; set; }

    /// <summary>Refuses the key with a notice.</summary>
    public bool blockBack { get; set; }

    /// <summary>Whether the view that it lies in has stopped taking input.</summary>
    internal bool IsClosing => TakesNoInput(Node);

    /// <summary>
    /// The sorting order of the canvas that draws it: a listener on a higher one lies on top, whenever it came.
    /// </summary>
    internal int Layer
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<UICanvas>() is { SortingOrder: { } order })
                    return order;
            }

            return 0;
        }
    }

    public virtual void OnBack()
    {
        if (blockBack)
        {
            BackButtonManager.ShowCanGoBackText(useTopcanvas: false);
        }
        else if (referenceBackButton is null && onBack is null)
        {
            Node.IsActive = false;
        }
        else
        {
            referenceBackButton?.Click();
            onBack?.Invoke();
        }
    }

    protected override void OnEnable() => BackButtonManager.Instance.Push(this);

    protected override void OnDisable() => Instances.Find<BackButtonManager>()?.Pop(this);

    private static bool TakesNoInput(Node? node) =>
        node is not null && (node.Find<OpacityGroup>() is { IsInteractable: false } || TakesNoInput(node.Parent));
}
