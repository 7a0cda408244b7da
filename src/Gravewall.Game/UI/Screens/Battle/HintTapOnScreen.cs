/*
 * Draws the hint and drives it with separate tweens: a fade on the opacity group, a looping tap
 * that ShowTap renders, and a brief swell of the whole hint. PlayAnimLoop makes it visible through
 * SetEnable before it starts the loop, and keeps a loop that is already running.
 */
namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>A tapping hand over the field, which tells a new player that a tap there shoots.</summary>
public sealed class HintTapOnScreen : UIComponent
{
    private const float FadeSeconds = 0.3f;
    private const float AnimSpeed = 2;
    private const float TapSeconds = 1.6f / AnimSpeed;

    /// <summary>
    /// Lets pointer input through, so the hint does not catch the tap it asks for.
    /// </summary>
    private readonly OpacityGroup _canvasGroup = new() { BlocksPointer = false };
    private Node _hand = null!;
    private UIImage _ripple = null!;
    private Tween? _tapping;

    /// <summary>Showing is immediate; hiding fades.</summary>
    public void SetEnable(bool enable)
    {
        if (Node.IsActiveInHierarchy == enable)
            return;

        _canvasGroup.KillTweens();
        Node.IsActive = true;
        _canvasGroup.Opacity = 1;
        _canvasGroup.FadeTo(enable ? 1 : 0, FadeSeconds).Eased(Ease.Linear).Then(() => Node.IsActive = enable);
    }

    /// <summary>Gone at once, with no fade.</summary>
    public void HideNow()
    {
        // A fade started by showing ends by setting the node active, which would bring the hint
        // back after this call.
        _canvasGroup.KillTweens();
        Node.IsActive = false;
    }

    public void PlayAnimLoop()
    {
        SetEnable(true);
        if (_tapping is not { IsRunning: true })
            _tapping = new Tween(WhileActive, TapSeconds, () => ShowTap).Eased(Ease.Linear).Looped();
    }

    public void PlayAnimOnce()
    {
        this.KillTweens();
        this.Scaled(1.2f).ScaleTo(1, 0.2f).Eased(Ease.InOutSine);
    }

    protected override Node Build() =>
        Stack(
            _ripple = Picture(Skins.Ring).Size(240),
            _hand = Icon("hand", 240).CentredAt(Anchor.Centre, 26, -100),
            Pill(Label("HINT_TAP_TO_SHOOT", TextStyle.Label)).CentredAt(Anchor.Centre, y: -270))
        .With(_canvasGroup);

    /// <summary>
    /// Progress runs from 0 to 1 in each loop. The hand scales from 0.86 to 1.14 at 0.5 and back to
    /// 0.86, so the loop has no jump; the ripple grows from 0.2 to 1.2 and is fully transparent
    /// when it starts again.
    /// </summary>
    private void ShowTap(float progress)
    {
        _hand.LocalScale = new Vec3(1 - (0.14f * MathF.Cos(progress * MathF.Tau)));
        _ripple.Node.LocalScale = new Vec3(float.Lerp(0.2f, 1.2f, Ease.OutQuad.At(progress)));
        _ripple.Colour = Palette.Text.WithAlpha(1 - progress);
    }
}
