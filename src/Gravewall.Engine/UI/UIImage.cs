namespace Gravewall.Engine.UI;

public enum ImageFill
{
    /// <summary>Always whole.</summary>
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, tinted. Without one it draws nothing, unless it is a plain colour.</summary>
public sealed class UIImage(Sprite? sprite = null) : Graphic
{
    private Sprite? _sprite = sprite;

    /// <summary>With borders on one axis only, its ends keep their shape and grow with the other axis.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            var isResized = value?.Size != _sprite?.Size;
            _sprite = value;
            if (isResized && HasNode)
                Rect.InvalidateLayout();
        }
    }

    /// <summary>Draws the bare colour when there is no sprite.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Makes a vertical gradient from <see cref="Graphic.Colour"/> at the top.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite, or what lies between its borders, at its own size.</summary>
    public bool IsTiled { get; set; }

    public bool IsGrey { get; set; }

    public bool IsAdditive { get; set; }

    public ImageFill FillKind { get; set; }

    public float FillAmount { get; set; } = 1;

    protected internal override Vec2 Measure(float widthLimit) => Sprite?.Size ?? Vec2.Zero;

    protected internal override void Draw(UIDrawList list, Rect bounds)
    {
        if (bounds.IsEmpty || (Sprite is null && !IsSolid))
            return;

        if (KeepsAspect && Sprite is { } fitted)
        {
            var half = fitted.Size * Math.Min(bounds.Width / fitted.Size.X, bounds.Height / fitted.Size.Y) / 2;
            bounds = new Rect(bounds.Centre - half, bounds.Centre + half);
        }

        var paint = new Paint(Sprite is null ? PaintKind.Solid : PaintKind.Sprite) { IsGrey = IsGrey, IsAdditive = IsAdditive };
        var wash = BottomColour is { } bottom ? Wash.Vertical(Colour, bounds.Max.Y, bottom, bounds.Min.Y) : Colour;
        DrawFilled(list, bounds, paint, wash);
        this.Find<UIShine>()?.DrawOver(this, list, bounds);
    }

    /// <summary>Paints as much of the image as its fill and up to two further cuts leave.</summary>
    internal void DrawFilled(UIDrawList list, Rect bounds, in Paint paint, in Wash wash, params ReadOnlySpan<Cut> cuts)
    {
        if (FillKind == ImageFill.None || FillAmount >= 1)
        {
            DrawSlices(list, bounds, paint, wash, cuts);
            return;
        }

        if (FillAmount is not > 0)
            return;

        var edge = bounds.PointAt(new Vec2(FillAmount));
        if (FillKind != ImageFill.Radial)
        {
            DrawCut(list, bounds, paint, wash,
                FillKind == ImageFill.FromLeft ? Cut.LeftOf(edge.X) : Cut.Below(edge.Y), null, cuts);
            return;
        }

        // A sector wider than a half is not convex, so the two halves are cut separately.
        var (sine, cosine) = MathF.SinCos(FillAmount * MathF.Tau);
        var hand = new Cut(bounds.Centre, new Vec2(-cosine, sine));
        var isPastHalf = FillAmount > 0.5f;
        DrawCut(list, bounds, paint, wash, Cut.RightOf(bounds.Centre.X), isPastHalf ? null : hand, cuts);
        if (isPastHalf)
            DrawCut(list, bounds, paint, wash, Cut.LeftOf(bounds.Centre.X), hand, cuts);
    }

    private void DrawCut(UIDrawList list, Rect bounds, in Paint paint, in Wash wash, Cut first, Cut? second,
        ReadOnlySpan<Cut> rest)
    {
        Span<Cut> cuts = stackalloc Cut[rest.Length + 2];
        (cuts[0], cuts[1]) = (first, second.GetValueOrDefault());
        rest.CopyTo(cuts[2..]);
        DrawSlices(list, bounds, paint, wash, cuts);
    }

    private void DrawSlices(UIDrawList list, Rect bounds, in Paint paint, in Wash wash, ReadOnlySpan<Cut> cuts)
    {
        if (Sprite is not { } shown)
        {
            list.Add(paint with { Kind = PaintKind.Solid }, bounds, UIDrawList.Whole, wash, cuts);
            return;
        }

        var (across, up) = (SliceAxis.Across(shown), SliceAxis.Up(shown));
        var scale = ScaleOf(across, up, bounds.Size, bounds.Size / shown.Size);
        var room = IsTiled ? SliceAxis.MostSlices : 3;
        var columns = across.Divide(bounds.Min.X, bounds.Max.X, scale.X, IsTiled, stackalloc Slice[room]);
        var rows = up.Divide(bounds.Min.Y, bounds.Max.Y, scale.Y, IsTiled, stackalloc Slice[room]);
        var scaled = paint with { Sprite = shown, Scale = Math.Max(scale.X, scale.Y) };
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                var area = new Rect(new Vec2(column.From, row.From), new Vec2(column.To, row.To));
                var source = new Rect(new Vec2(column.SourceFrom, row.SourceFrom), new Vec2(column.SourceTo, row.SourceTo));
                list.Add(scaled, area, source, wash, cuts);
            }
        }
    }

    private Vec2 ScaleOf(SliceAxis across, SliceAxis up, Vec2 size, Vec2 stretch) => (across.IsSliced, up.IsSliced) switch
    {
        (true, true) => new Vec2(Math.Min(across.ScaleWithin(size.X, 1), up.ScaleWithin(size.Y, 1))),
        (true, false) => new Vec2(across.ScaleWithin(size.X, stretch.Y), stretch.Y),
        (false, true) => new Vec2(stretch.X, up.ScaleWithin(size.Y, stretch.X)),
        _ => IsTiled ? Vec2.One : stretch,
    };
}
