/*
 * Runs the cover's veil, its pulsing title and its closing callback. PreInit resets all three,
 * FadeIn thins the veil when called, and both ways of hiding meet in End.
 */
namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>
/// The dark cover over an unattended idle battle. Its argument is a callback, which hears true once when it is hidden.
/// </summary>
public sealed partial class HUDPowerSaving : BaseHUD
{
    private const float VeilOpacity = 0.75f;
    private const float VeilFadeSeconds = 0.5f;
    private const float TitleFadeSeconds = 1;
    /// <summary>
    /// Longer than the fade, so the title rests for 0.2 seconds at each end and a full pulse takes
    /// 2.4 seconds.
    /// </summary>
    private const float SecondsBetweenTitleFades = 1.2f;

    private UIImage _bgImg = null!;
    private UIText _txtTitle = null!;
    private Action<bool>? _onHide;
    private Routine? _titlePulse;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // An earlier FadeIn may have left the veil thin or still fading, so it is stopped and made
        // opaque again.
        _bgImg.KillTweens();
        _bgImg.Colour = _bgImg.Colour.WithAlpha(1);
        _onHide = args is [Action<bool> onHide, ..] ? onHide : null;
        _titlePulse?.Stop();
        _titlePulse = StartRoutine(PulseTitle());
    }

    /// <summary>Lets the battle show faintly through.</summary>
    public void FadeIn() => _bgImg.FadeTo(VeilOpacity, VeilFadeSeconds).Eased(Ease.Linear);

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        End();
    }

    public override void HideInstantly()
    {
        base.HideInstantly();
        End();
    }

    private void End()
    {
        _titlePulse?.Stop();
        // The callback is cleared before it runs, so hiding twice, or hiding again from inside it,
        // cannot call it a second time.
        Interlocked.Exchange(ref _onHide, null)?.Invoke(true);
    }

    private IEnumerator<Wait> PulseTitle()
    {
        _txtTitle.KillTweens();
        _txtTitle.Colour = _txtTitle.Colour.WithAlpha(0);
        // Has no end of its own: it runs until End or the next PreInit stops the routine.
        for (var isFadingIn = true; ; isFadingIn = !isFadingIn)
        {
            _txtTitle.FadeTo(isFadingIn ? 1 : 0, TitleFadeSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(SecondsBetweenTitleFades);
        }
    }
}
