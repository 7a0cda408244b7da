namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>
/// Fades the text on its object to an opacity and back, each way in <paramref name="speed"/> seconds, without end.
/// </summary>
public sealed class BlinkText(float startValue = 0.3f, float speed = 0.5f) : Component
{
    protected override void OnCreate() =>
        this.Get<UIText>().FadeTo(startValue, speed).Looped(Tween.Forever, LoopKind.ThereAndBack);
}
