namespace Gravewall.Engine.UI;

/// <summary>
/// A layer of the interface. The outermost one covers the screen, and only what lies under one is drawn or hit.
/// Layers draw in ascending sorting order, equal ones in hierarchy order. Disabling one hides all below it.
/// </summary>
public sealed class UICanvas : UIComponent
{
    /// <summary>Left unset, a nested canvas draws in place within its parent's.</summary>
    public int? SortingOrder { get; set; }

    protected override Node Build() => new Node().Fill();

    protected internal override void OnEnable() => UITree.Canvases.Add(this);

    protected internal override void OnDisable() => UITree.Canvases.Remove(this);
}
