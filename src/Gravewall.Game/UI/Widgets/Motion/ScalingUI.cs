/*
 * Runs one endless scale tween, which Stop kills before putting back the scale and colour recorded
 * in OnCreate. StartScaling goes through Stop, so a restart begins from the rest scale.
 */
namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>
/// Pulses its object. Unless its owner starts or stops it first, it starts by itself shortly after it is shown.
/// </summary>
public sealed class ScalingUI(float scaleTo = 1.08f, float duration = 0.5f) : Component
{
    private const float StartDelay = 0.5f;

    private Vec3 _restScale = Vec3.One;
    private UIImage? _image;
    private Colour _restColour;
    private Tween? _pulse;
    private bool _wasTold;

    public bool playAtAwake { get; init; }

    public void StartScaling()
    {
        Stop();
        _pulse = this.ScaleTo(scaleTo, duration).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.ThereAndBack);
    }

    public void StartScaling(Colour colour)
    {
        // The colour comes second, because the Stop inside this call restores the rest colour.
        StartScaling();
        _image?.Colour = colour;
    }

    public void Stop()
    {
        // Set by starts as well as stops, so the delayed start in OnStart overrides neither.
        _wasTold = true;
        _pulse?.Kill();
        Node.LocalScale = _restScale;
        _image?.Colour = _restColour;
    }

    protected override void OnCreate()
    {
        (_restScale, _image) = (Node.LocalScale, this.Find<UIImage>());
        // Recorded before any start, since Stop writes these values back.
        _restColour = _image?.Colour ?? Colour.White;
        if (playAtAwake)
            StartScaling();
    }

    protected override void OnStart() => After(StartDelay, () =>
    {
        if (!_wasTold)
            StartScaling();
    });
}
