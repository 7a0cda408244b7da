namespace Gravewall.Game.Core.Views;

/// <summary>Shows a value from 0 to 1.</summary>
public abstract class BaseFloatValueView : Component
{
    public abstract void SetNormalizedValue(float value);
}
