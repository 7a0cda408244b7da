namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>
/// A striped bar with a caption on it. With <see cref="HasTrail"/>, what was just lost lingers as a pale piece.
/// </summary>
public sealed class ProgressBar(Tone tone) : UIComponent
{
    private const float TrailHoldSeconds = 0.35f;

    /// <summary>Whole bars a second.</summary>
    private const float TrailSpeed = 0.8f;

    /// <summary>The least that a bar which is not empty shows, so that its round ends have room.</summary>
    private const float SmallestShare = 0.04f;

    private readonly UIImage _trail = Picture(Skins.Capsule).Tinted(Palette.Trail).Fill().Inactive();
    private float _trailValue;
    private float _trailHold;

    public UIImage Fill { get; } = Picture(Skins.BarFill(tone)).Fill().Inactive();

    public UIText Caption { get; } = Kit.Value(TextStyle.Small);

    public bool HasTrail { get; set; }

    public Tone Tone
    {
        get;
        set => (field, Fill.Sprite) = (value, Sprite.Named(Skins.BarFill(value)));
    } = tone;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            if (_trailValue <= field)
                _trailHold = TrailHoldSeconds;
            field = value > 0 ? Math.Min(value, 1) : 0;
            Stretch(Fill, field);
            ShowTrail(HasTrail && IsRunning ? Math.Max(_trailValue, field) : field);
        }
    }

    /// <summary>Fills the bar to so much of a total and writes "3/10" on it.</summary>
    public void SetCount(long count, long total)
    {
        Value = total > 0 ? (float)((double)count / total) : 0;
        Caption.Text = FormattableString.Invariant($"{count}/{total}");
    }

    protected override Node Build() =>
        Picture(Skins.BarTrack).Containing(
            Stack(_trail,
                Fill.Containing(new UIImage(Sprite.Named(Skins.BarStripes)) { IsTiled = true }
                    .Fill(Insets.Symmetric(10, 1)))).Fill(4),
            Caption.CentredAt(Anchor.Centre).FillWidth(Space.Small));

    protected override void OnUpdate()
    {
        if (_trailValue > Value && (_trailHold -= Clock.UnscaledDeltaTime) <= 0)
            ShowTrail(Math.Max(Value, _trailValue - (TrailSpeed * Clock.UnscaledDeltaTime)));
    }

    private static void Stretch(UIImage piece, float share)
    {
        piece.SetActive(share > 0);
        piece.Rect.AnchorMax = new Vec2(Math.Max(share, SmallestShare), 1);
    }

    private void ShowTrail(float value)
    {
        _trailValue = value;
        Stretch(_trail, value > Value ? value : 0);
    }
}
