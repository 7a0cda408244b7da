using Gravewall.Game.Core.Views;

namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>A button that flips between two looks, and flags the change for one tick to a controller that polls it.</summary>
public sealed class ButtonSwitcherView(UIButton changeStateBtn, Node sceneObjectOn, Node sceneObjectOff)
    : BaseGoSwitcherView(sceneObjectOn, sceneObjectOff)
{
    /// <summary>The state that the last tap left.</summary>
    public bool state { get; private set; }

    public bool onStateChanged { get; private set; }

    public void MyLateUpdate() => onStateChanged = false;

    protected override void OnStart() => changeStateBtn.Clicked += Flip;

    protected override void OnDestroy() => changeStateBtn.Clicked -= Flip;

    private void Flip() => (state, onStateChanged) = (Switch(), true);
}
