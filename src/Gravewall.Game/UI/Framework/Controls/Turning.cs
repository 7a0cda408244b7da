namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>Keeps an interface object turning on unscaled time, anticlockwise for a positive speed.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    private float _degrees;

    protected override void OnUpdate()
    {
        _degrees = (_degrees + (degreesPerSecond * Clock.UnscaledDeltaTime)) % 360;
        Node.Turned(roll: _degrees);
    }
}
