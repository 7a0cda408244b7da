namespace Gravewall.Game.UI.Framework;

/// <summary>A text to float up from a screen position.</summary>
public readonly record struct FloatingTextData(Vec3 ScreenPos, string Content, int Size, float MoveHeight, Colour Colour,
    float Duration);

/// <summary>A pooled text that pops up, rises, shrinks and fades, such as a damage number.</summary>
public sealed class UIFloatingText : UIComponent
{
    private const float SteadyShare = 0.4f;
    private const float FinalScale = 0.2f;
    private const float PopSeconds = 0.12f;

    /// <summary>
    /// It appears at its full size and at once settles smaller, so that a hail of hits leaves the field in view.
    /// </summary>
    private const float PopScale = 1, SettledScale = 0.66f;

    /// <summary>How far it may veer to a side for each unit that it rises, so that quick hits on one spot fan out.</summary>
    private const float WidestDrift = 0.45f;

    /// <summary>Below this lightness, from 0 to 1, a colour is too deep to read on a dark field by itself.</summary>
    private const float DeepestLightness = 0.4f;

    /// <summary>How far the top and the middle of a deep text go towards white; its foot keeps the colour.</summary>
    private const float TopLightening = 0.6f, MiddleLightening = 0.25f;

    private UIText _txtContent = null!;
    private Vec3 _start;
    private float _duration;
    private float _moveHeight;
    private float _drift;
    private float _elapsed;
    private (int Size, Colour Deep)? _styleKey;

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
        (_duration, _moveHeight) = (duration, moveHeight);
        Node.LocalScale = Vec3.One;
        Node.Position = screenPos.WithZ();
    }

    public void Show()
    {
        Node.IsActive = true;
        (_start, _elapsed, _drift) = (Node.LocalPosition, 0, Rng.Cosmetic.Between(-WidestDrift, WidestDrift));
        _txtContent.Node.LocalScale = Vec3.One;
    }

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
        var decay = Math.Max(0, (progress - SteadyShare) / (1 - SteadyShare));
        Node.LocalPosition = _start + (new Vec3(_drift, 1, 0) * _moveHeight * Ease.OutSine.At(progress));
        var pop = float.Lerp(PopScale, SettledScale, Ease.OutBack.At(_elapsed / PopSeconds));
        _txtContent.Node.LocalScale = new Vec3(pop * float.Lerp(1, FinalScale, decay));
        _txtContent.Colour = _txtContent.Colour.WithAlpha(1 - Ease.InQuad.At(decay));
    }
}
