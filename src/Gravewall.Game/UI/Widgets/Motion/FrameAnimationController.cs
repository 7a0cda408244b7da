
namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Sets the pace of the animator on its object.</summary>
public sealed class FrameAnimationController : AnimationController
{
    public void SetSpeed(float speed) => this.Get<Animator>().Speed = speed;
}
