/*
 * Passes each call to all its effects in constructor order; with no effects, the calls do nothing.
 */
namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Drives a camera's motions together.</summary>
public sealed class CameraComponent(params MoveEffect[] effects) : Component
{
    public void PlayEffects() => Array.ForEach(effects, effect => effect.StartEffect());

    public void ResetEffects() => Array.ForEach(effects, effect => effect.Reset());

    public void StopEffects() => Array.ForEach(effects, effect => effect.StopEffect());
}
