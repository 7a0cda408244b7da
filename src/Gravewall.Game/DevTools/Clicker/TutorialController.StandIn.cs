/*
 * Holds an optional swipe hint whose drag handler does nothing.
 */
namespace Gravewall.Game.DevTools.Clicker;

public sealed partial class TutorialController : Component
{
    public SwipeHint? swipeHint { get; init; }
}

public sealed partial class SwipeHint : Component
{
    public void OnDrag() { }
}
