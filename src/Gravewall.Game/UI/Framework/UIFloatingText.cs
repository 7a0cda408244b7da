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

    /// <summary>It appears at its full size and at once settles smaller, so that a hail of hits leaves the field in view.</summary>
    private const float PopScale = 1, SettledScale = 0.66f;

    /// <summary>How far it may veer to a side for each unit that it rises, so that quick hits on one spot fan out.</summary>
    private const float WidestDrift = 0.45f;

    private UIText _txtContent = null!;
    private Vec3 _start;
    private float _duration;
    private float _moveHeight;
    private float _drift;
    private float _elapsed;

    public void Initialize(string content, Vec2 screenPos, int textSize, Colour color, float moveHeight, float duration)
    {
        if (_txtContent.Style.Size != textSize)
            _txtContent.Style = TextStyle.Label with { Size = textSize };
        _txtContent.Text = content;
        _txtContent.Colour = color.WithAlpha(1);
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

    protected override Node Build() => new Node().Size(0).Containing(_txtContent = Value(TextStyle.Label));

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
