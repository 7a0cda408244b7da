namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Shakes a camera through its animator.</summary>
public sealed class CameraShake(Animator CamerShakeAnimator) : Component
{
    public void ShakeCamera() => CamerShakeAnimator.SetTrigger("CameraShakeTrigger");
}
