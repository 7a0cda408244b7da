/*
 * Keeps one of two nodes active according to State, with each way of switching ending in
 * Switch(bool).
 */
namespace Gravewall.Game.Core.Views;

/// <summary>Shows one of two objects.</summary>
public class BaseGoSwitcherView(Node sceneObjectOn, Node sceneObjectOff) : Component
{
    public bool State { get; private set; }

    public bool Switch() => Switch(!State);

    public bool Switch(bool state)
    {
        State = state;
        // Hiding both first means they are never active together.
        sceneObjectOn.IsActive = sceneObjectOff.IsActive = false;
        (state ? sceneObjectOn : sceneObjectOff).IsActive = true;
        return state;
    }

    public void TurnOn() => Switch(true);

    public void TurnOFff() => Switch(false);
}
