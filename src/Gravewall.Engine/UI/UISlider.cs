namespace Gravewall.Engine.UI;

/// <summary>A value that the pointer sets along the rectangle. With <c>Enabled</c> off it is a progress bar.</summary>
public sealed class UISlider : UIButton
{
    private float _value;

    /// <summary>Raised only on a real change, and not by <see cref="SetSilently"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>Horizontal grows to the right, vertical upwards.</summary>
    public ScrollAxis Axis { get; init; } = ScrollAxis.Horizontal;

    /// <summary>An image among its children that is filled as far as the value.</summary>
    public UIImage? FillImage { get; init; }

    /// <summary>An object among its children whose centre rides across its parent with the value.</summary>
    public Node? Handle { get; init; }

    public bool WholeNumbers { get; init; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public float NormalisedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public override bool KeepsDrag => true;

    public void SetSilently(float value)
    {
        var rounded = WholeNumbers ? MathF.Round(value) : value;
        _value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(rounded, MaxValue));
        Show();
    }

    public override void Press(Vec2 position)
    {
        base.Press(position);
        Follow(position);
    }

    internal override void Follow(Vec2 position)
    {
        var track = Handle?.Parent ?? Node;
        var bounds = UIRect.Of(track).LocalBounds;
        var fraction = (track.ToLocal(position.WithZ()).XY() - bounds.Min) / bounds.Size;
        NormalisedValue = Axis == ScrollAxis.Horizontal ? fraction.X : fraction.Y;
    }

    protected internal override void OnCreate() => Show();

    private void Show()
    {
        var isHorizontal = Axis == ScrollAxis.Horizontal;
        FillImage?.FillKind = isHorizontal ? ImageFill.FromLeft : ImageFill.FromBottom;
        FillImage?.FillAmount = NormalisedValue;
        if (Handle is null)
            return;

        var handle = UIRect.Of(Handle);
        handle.AnchorMin = handle.AnchorMax = isHorizontal ? new Vec2(NormalisedValue, 0.5f) : new Vec2(0.5f, NormalisedValue);
        (handle.Pivot, handle.IgnoresLayout) = (Anchor.Centre, true);
    }
}
