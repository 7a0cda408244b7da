using Gravewall.Game.Core.Pooling;
using Gravewall.Game.DevTools.Clicker.Hints;

namespace Gravewall.Game.Battle.Units.Pointers;

/// <summary>Leaves indicators where the pointer taps or is dragged. Its object's pointer events are to be bound to it.</summary>
public sealed class TapEffectCreatorTEMP : Component
{
    private Vec3 _startDragPos;

    public required PoolObjectManager poolObjectManager { get; init; }

    public TutorialController? tutorialController { get; init; }

    /// <summary>How far a drag must come, in world units, before it leaves indicators.</summary>
    public float tapEffectInterval { get; init; } = 1;

    public void OnStartDrag() => _startDragPos = TouchDetector2D.PointerInWorld() ?? _startDragPos;

    public void OnTap()
    {
        if (TouchDetector2D.PointerInWorld() is { } point)
            poolObjectManager.CreatePoolObjectOnPos(point);
    }

    public void OnDrag()
    {
        if (TouchDetector2D.PointerInWorld() is not { } point || Vec3.Distance(point, _startDragPos) <= tapEffectInterval)
            return;

        poolObjectManager.CreatePoolObjectOnPos(point);
        tutorialController?.swipeHint?.OnDrag();
    }
}
