namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>
/// Keeps an interface object spinning, anticlockwise for a positive speed, on the player's time: neither a battle held by a
/// popup nor a sped-up one changes its pace.
/// </summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    private float _degrees;

    protected override void OnUpdate()
    {
        _degrees = (_degrees + (degreesPerSecond * Clock.UnscaledDeltaTime)) % 360;
        Node.Turned(roll: _degrees);
    }
}
