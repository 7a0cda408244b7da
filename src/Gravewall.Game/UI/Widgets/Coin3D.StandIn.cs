/*
 * Declares a coin and a camera shake with empty methods; PlayAnimCollectInGame invokes neither
 * callback.
 */
namespace Gravewall.Game.UI.Widgets;

public sealed partial class Coin3D : Component
{
    public void PlayAnimCollectInGame(Action? OnComplete, Action? PlaySFX) { }
}

public sealed partial class MyCameraShake : Component
{
    public void DoShake() { }
}
