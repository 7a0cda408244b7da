namespace Gravewall.Engine.UI;

/// <summary>A component that takes drags and the wheel from everything below it. Positions are in screen space.</summary>
internal interface IDragTarget
{
    /// <summary>Whether it wants a drag that set out this way; if not, the next one further up is asked.</summary>
    bool TakesDrag(Vec2 direction);

    /// <summary>The pointer went down somewhere on it, which may or may not become a drag.</summary>
    void Touch();

    void BeginDrag(Vec2 position);

    void Drag(Vec2 position);

    void EndDrag();

    /// <summary>False passes the turn to the next one further up.</summary>
    bool TurnWheel(float notches);
}
