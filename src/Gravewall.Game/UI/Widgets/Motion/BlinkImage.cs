namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Dims and brightens a highlight for as long as it is shown; without one, the image on its own object.</summary>
public sealed class BlinkImage(UIImage? highlight = null) : Component
{
    private const float Seconds = 0.5f;

    private Tween? _blink;

    protected override void OnEnable()
    {
        var image = highlight ?? this.Get<UIImage>();
        image.SetAlpha(1);
        _blink = image.FadeTo(0.2f, Seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.ThereAndBack);
    }

    protected override void OnDisable() => _blink?.Kill();
}
