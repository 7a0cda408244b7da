namespace Gravewall.Game.UI.Framework;

/// <summary>A text to float up from a screen position.</summary>
public readonly record struct FloatingTextData(Vec3 ScreenPos, string Content, int Size, float MoveHeight, Colour Colour,
    float Duration);

/// <summary>A pooled text that pops up, rises, shrinks and fades, such as a damage number.</summary>
public sealed class UIFloatingText : UIComponent
{
    /// <summary>
    /// From this size on a text is a call-out, such as a critical hit or a headshot, which must read at a glance.
    /// </summary>
    public const int CallOutSize = 90;

    private const float FinalScale = 0.2f;
    private const float PopSeconds = 0.12f;

    /// <summary>It appears a little larger and at once settles, so that a hail of hits leaves the field in view.</summary>
    private const float PopScale = 0.8f, SettledScale = 0.66f;

    /// <summary>A call-out pops larger, and keeps most of its size and the most of its life before it shrinks away.</summary>
    private const float CallOutPopScale = 1.3f, CallOutSettledScale = 0.95f;

    /// <summary>The share of its life for which a text keeps its size, a call-out for longer.</summary>
    private const float SteadyShare = 0.4f, CallOutSteadyShare = 0.65f;

    /// <summary>The width of a character, in text sizes; digits and capitals of the typeface with their outline.</summary>
    private const float CharacterWidth = 0.62f;

    /// <summary>Below this lightness, from 0 to 1, a colour is too deep to read on a dark field by itself.</summary>
    private const float DeepestLightness = 0.4f;

    /// <summary>How far the top and the middle of a deep text go towards white; its foot keeps the colour.</summary>
    private const float TopLightening = 0.6f, MiddleLightening = 0.25f;

    private UIText _txtContent = null!;
    private Vec3 _start;
    private float _duration;
    private float _moveHeight;
    private float _elapsed;
    private bool _isCallOut;
    private (int Size, Colour Deep)? _styleKey;

    /// <summary>The place it takes where it stands now, at the size it is drawn.</summary>
    public Rect Bounds =>
        BoundsAt(Node.Position.XY(), _txtContent.Text.Length, _styleKey?.Size ?? 0, _txtContent.Node.LocalScale.X);

    public float Age => _elapsed;

    /// <summary>
    /// The place a new text of this length and size takes when it stands on the point, at the size it pops up at. From then on
    /// it only shrinks, and rises at the pace of the others, so a text that starts clear of them stays clear.
    /// </summary>
    public static Rect FreshBoundsAt(Vec2 point, int length, int size) =>
        BoundsAt(point, length, size, size >= CallOutSize ? CallOutPopScale : PopScale);

    public void Initialize(string content, Vec2 screenPos, int textSize, Colour color, float moveHeight, float duration)
    {
        // A pooled text mostly shows the same kind of hit again, so its style is made anew only when that changes.
        var styleKey = (textSize, IsDeep(color) ? color.WithAlpha(1) : default);
        if (_styleKey != styleKey)
        {
            _styleKey = styleKey;
            var style = StyleFor(textSize, color.WithAlpha(1));
            if (_txtContent.Style != style)
                _txtContent.Style = style;
        }

        _txtContent.Text = content;
        _txtContent.Colour = IsDeep(color) ? Lit(color) : color.WithAlpha(1);
        (_duration, _moveHeight, _isCallOut) = (duration, moveHeight, textSize >= CallOutSize);
        Node.LocalScale = Vec3.One;
        Node.Position = screenPos.WithZ();
    }

    public void Show()
    {
        Node.IsActive = true;
        (_start, _elapsed) = (Node.LocalPosition, 0);
        _txtContent.Node.LocalScale = new Vec3(_isCallOut ? CallOutPopScale : PopScale);
    }

    /// <summary>
    /// Leaves at once, to make room for a newer text. Fading out would leave the two overlapping for as long as the fade
    /// lasted, which is what reads as one false number.
    /// </summary>
    public void GiveWay() => this.Despawn();

    // The text stands on its point, so that a number rises from the unit it hit and leaves that one in view.
    protected override Node Build() => new Node().Size(0).Containing(_txtContent = Value(TextStyle.Label).At(Anchor.Bottom));

    /// <summary>A deep colour such as a critical hit's red is lit at the top, or it is lost against a night road.</summary>
    private static Typography StyleFor(int size, Colour colour) => TextStyle.Label with
    {
        Size = size,
        MiddleColour = IsDeep(colour) ? Colour.Lerp(colour, Colour.White, MiddleLightening) : null,
        BottomColour = IsDeep(colour) ? colour : null,
    };

    private static bool IsDeep(Colour colour) =>
        (0.2126f * colour.R) + (0.7152f * colour.G) + (0.0722f * colour.B) < DeepestLightness;

    private static Colour Lit(Colour colour) => Colour.Lerp(colour.WithAlpha(1), Colour.White, TopLightening);

    // Stepped by hand, not by tweens: a busy battle starts dozens of these a second.
    protected override void OnUpdate()
    {
        _elapsed += Clock.DeltaTime;
        if (_elapsed >= _duration)
        {
            this.Despawn();
            return;
        }

        var progress = _elapsed / _duration;
        var steady = _isCallOut ? CallOutSteadyShare : SteadyShare;
        var decay = Math.Max(0, (progress - steady) / (1 - steady));
        // Straight up at a steady pace, so that texts of a kind keep the places that they were given as they rise.
        Node.LocalPosition = _start + (Vec3.UnitY * _moveHeight * progress);
        var (popScale, settledScale) = _isCallOut ? (CallOutPopScale, CallOutSettledScale) : (PopScale, SettledScale);
        var pop = float.Lerp(popScale, settledScale, Ease.OutBack.At(Math.Min(1, _elapsed / PopSeconds)));
        _txtContent.Node.LocalScale = new Vec3(pop * float.Lerp(1, FinalScale, decay));
        _txtContent.Colour = _txtContent.Colour.WithAlpha(1 - Ease.InQuad.At(decay));
    }

    private static Rect BoundsAt(Vec2 foot, int length, int size, float scale)
    {
        // Tags never reach a damage number, so the length is that of what is drawn.
        var (width, height) = (((length * CharacterWidth) + 0.3f) * size * scale, size * scale);
        return new Rect(foot - new Vec2(width / 2, 0), foot + new Vec2(width / 2, height));
    }
}
