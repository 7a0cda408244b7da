namespace Gravewall.Engine.Rendering;

/// <summary>
/// A tapering streak along the way its object came in the last <paramref name="seconds"/>. Disabling clears it.
/// </summary>
public sealed class Trail(LineStyle style, float seconds) : FieldVisual
{
    private const int MostPoints = 64;

    private readonly PathHistory _path = new();

    public LineStyle Style { get; set; } = style;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>When off, what is there fades away and nothing is added.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear() => _path.Clear();

    /// <summary>Drops what is there and begins anew, at the very place where its object is now.</summary>
    public void Restart()
    {
        Clear();
        Enabled = IsEmitting = true;
        OnLateUpdate();
    }

    internal override void Draw(FieldDrawList list)
    {
        var tailTime = Clock.Time - seconds;
        Span<LinePoint> points = stackalloc LinePoint[Math.Min(_path.Count, MostPoints)];
        for (var i = 0; i < points.Length; i++)
        {
            var (time, position) = _path[_path.Count - points.Length + i];
            points[i] = time < tailTime ? new(_path.At(tailTime), 0) : new(position, (float)(time - tailTime) / seconds);
        }

        Style.Draw(list, points, Tint);
    }

    protected internal override void OnLateUpdate()
    {
        if (IsEmitting)
            _path.Record(Clock.Time, Node.Position, seconds);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
