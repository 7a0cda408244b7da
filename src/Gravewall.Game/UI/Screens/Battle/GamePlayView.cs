using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>
/// Follows a press on a touch mask in steps. The battle has no such mask, which would keep taps from the field.
/// </summary>
public sealed class GamePlayView : Component, ITickLate
{
    /// <summary>How far the pointer must go for the next step.</summary>
    public float tapDetectDistance { get; init; } = 40;

    public Vec2 currentStepPos { get; private set; }

    public void OnTouchMaskPress() => currentStepPos = Pointer.Position;

    public void OnTouchMaskDown()
    {
        if (Vec2.Distance(Pointer.Position, currentStepPos) > tapDetectDistance)
            currentStepPos = Pointer.Position;
    }

    public void TickLate() { }
}
