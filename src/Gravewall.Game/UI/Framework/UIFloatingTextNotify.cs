/*
 * Runs one toast from its text to its release. Initialize sets the text, start offset and timing,
 * and Show plays the rise, growth and fade from them, so Initialize must come first. Both the end
 * of the fade and Hide lead to Release, which despawns the toast only if DespawnAfterHide is set.
 */
namespace Gravewall.Game.UI.Framework;

/// <summary>The toast: a short message that grows in, rises and fades. It never takes the pointer.</summary>
public sealed class UIFloatingTextNotify : UIComponent
{
    private const float StartScale = 0.8f;
    private const float GrowSeconds = 0.3f;
    private const float LongestLine = 1040;

    private UIText _txtContent = null!;
    private OpacityGroup _canvasGroup = null!;
    private float _duration;
    private float _moveHeight;

    public bool DespawnAfterHide { get; init; } = true;

    /// <summary>Something to show under the text, such as a column of changed stats.</summary>
    public Node? Extra { get; init; }

    public string Text => _txtContent.Text;

    /// <param name="startHeight">Where the toast starts, above the middle of the screen; below it when negative.</param>
    public void Initialize(string content, int textSize, float moveHeight, float duration, bool toUpper, bool trim,
        float startHeight = 0)
    {
        Node.KillTweens();
        var text = toUpper ? content.ToUpperInvariant() : content;
        _txtContent.Style = TextStyle.Body with { Size = textSize };
        _txtContent.Text = trim ? text.Trim() : text;
        _txtContent.SetActive(_txtContent.Text.Length > 0);
        // Drops a width fixed by an earlier call, so that the size read next is the text's own;
        // only one wider than 1040 is then held to that width.
        _txtContent.Rect.Width = null;
        if (_txtContent.Rect.Size.X > LongestLine)
            _txtContent.Rect.Width = LongestLine;

        (_duration, _moveHeight) = (duration, moveHeight);
        Node.LocalScale = Vec3.One;
        Rect.Offset = new Vec2(0, startHeight);
    }

    public void Show()
    {
        Node.IsActive = true;
        Node.KillTweens();
        this.MoveLocalTo(Node.LocalPosition + new Vec3(0, _moveHeight, 0), _duration).Eased(Ease.InOutSine);
        this.Scaled(StartScale).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        _canvasGroup.Opacity = 1;
        // The fade outlasts the rise: with a duration of 2 the toast rises for 2 seconds, starts
        // to fade at 1 and is released at 3.
        _canvasGroup.FadeTo(0, _duration).Delayed(_duration / 2).Eased(Ease.Linear).Then(Release);
    }

    public void Hide()
    {
        // Stops the fade first, or it would go on writing the opacity set here.
        Node.KillTweens();
        _canvasGroup.Opacity = 0;
        Release();
        Node.IsActive = false;
    }

    protected override Node Build() =>
        Column(Space.Tiny, _txtContent = Value(TextStyle.Body), Extra).Padded(Space.Large, Space.Medium).On(Skins.Toast)
            .With(new UICanvas(), _canvasGroup = new OpacityGroup { BlocksPointer = false });

    private void Release()
    {
        if (DespawnAfterHide)
            this.Despawn();
    }
}
