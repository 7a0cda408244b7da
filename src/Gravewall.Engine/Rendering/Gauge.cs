namespace Gravewall.Engine.Rendering;

/// <summary>A framed bar in its object's xy plane, drawn over the actors. What it just lost lingers as a pale piece.</summary>
public sealed class Gauge(Vec2 size) : FieldVisual
{
    private const float FrameWidth = 0.035f;
    private const float TrailSeconds = 0.45f;

    private float _lostFrom;
    private double _lostAt;

    public Colour Frame { get; init; } = Colour.Black;

    public Colour Trail { get; init; } = Colour.White;

    /// <summary>The empty length inside the frame; without it the frame shows through.</summary>
    public Colour? Track { get; init; }

    public Colour Fill { get; set; } = Colour.White;

    public float Opacity { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            (_lostFrom, _lostAt) = (TrailEnd, Clock.Time);
            field = Math.Clamp(value, 0, 1);
        }
    } = 1;

    private float TrailEnd => float.Lerp(_lostFrom, Value, Ease.InQuad.At((float)(Clock.Time - _lostAt) / TrailSeconds));

    internal override void Draw(FieldDrawList list)
    {
        var half = size / 2;
        AddPiece(list, -half - new Vec2(FrameWidth), half + new Vec2(FrameWidth), Frame);
        if (Track is { } track)
            AddPiece(list, -half, half, track);

        if (TrailEnd is var trailEnd && trailEnd > Value)
            AddPiece(list, -half, half with { X = size.X * (trailEnd - 0.5f) }, Trail);

        AddPiece(list, -half, half with { X = size.X * (Value - 0.5f) }, Fill);
    }

    private void AddPiece(FieldDrawList list, Vec2 min, Vec2 max, Colour colour)
    {
        // Both edges sample the middle of the picture, so the piece is crisp at any length.
        QuadEdge EdgeAt(float x) =>
            new(Node.ToWorld(new Vec3(x, min.Y, 0)), Node.ToWorld(new Vec3(x, max.Y, 0)),
                colour.WithAlpha(colour.A * Opacity), 0.5f);

        list.Effects.Add(new EffectQuad(EffectShape.Square, EdgeAt(min.X), EdgeAt(max.X), Glow: 0));
    }
}
