namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Flips the image on its object through a list of sprites.</summary>
public sealed class UIFrameAnimator(IReadOnlyList<Sprite> frames, float framePerSec) : Component
{
    private UIImage _image = null!;

    protected override void OnCreate() => _image = this.Get<UIImage>();

    protected override void OnUpdate() => _image.Sprite = frames[(int)(Clock.Time * framePerSec % frames.Count)];
}
