namespace Gravewall.Game.Battle.Touch;

/// <summary>Something on the field that answers a tap. It sits beside a collider tagged "clickable".</summary>
public interface IClickableObject
{
    void OnPointerDown();

    void OnPointerUp();
}
