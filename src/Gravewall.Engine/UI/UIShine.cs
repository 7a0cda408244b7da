namespace Gravewall.Engine.UI;

/// <summary>A band of light that sweeps across the image on the same object, again and again while enabled.</summary>
public sealed class UIShine : UIComponent
{
    private const float Brightness = 0.55f;

    /// <summary>From the band's middle to its edge, as a share of the way across the image.</summary>
    private const float HalfWidth = 0.16f;

    private static readonly Vec2 Direction = Vec2.Normalize(new Vec2(1, -0.45f));

    private double _enabledAt;
    private double _playedAt = double.NegativeInfinity;

    /// <summary>Seconds for one sweep.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float Rest { get; set; } = 0.8f;

    /// <summary>From 0 to 1 during a sweep, and more while resting.</summary>
    private double Progress
    {
        get
        {
            var once = (Clock.UnscaledTime - _playedAt) / Duration;
            return once < 1 || !Enabled ? once : (Clock.UnscaledTime - _enabledAt) % (Duration + Rest) / Duration;
        }
    }

    /// <summary>One sweep, also while disabled.</summary>
    public void PlayOnce() => _playedAt = Clock.UnscaledTime;

    internal void DrawOver(UIImage image, UIDrawList list, Rect bounds)
    {
        if (Progress is not (> 0 and < 1 and var progress))
            return;

        var way = Vec2.Dot(bounds.Size, Vec2.Abs(Direction));
        var middle = bounds.Centre + (Direction * way * ((float)progress - 0.5f) * (1 + (2 * HalfWidth)));
        var light = Colour.White.WithAlpha(Brightness * image.Colour.A);
        var paint = new Paint(PaintKind.Silhouette) { IsAdditive = true };
        foreach (var side in (ReadOnlySpan<Vec2>)[Direction, -Direction])
        {
            var edge = middle + (side * way * HalfWidth);
            var wash = new Wash(light, light.WithAlpha(0), middle, edge);
            image.DrawFilled(list, bounds, paint, wash, new Cut(middle, side), new Cut(edge, -side));
        }
    }

    protected internal override void OnEnable() => _enabledAt = Clock.UnscaledTime;
}
