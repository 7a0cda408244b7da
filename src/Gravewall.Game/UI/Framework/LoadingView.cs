namespace Gravewall.Game.UI.Framework;

/// <summary>
/// Holds the pointer off and turns a spinner while something loads. It fades in late, so that a short wait does not
/// flash.
/// </summary>
public sealed class LoadingView : UIComponent
{
    private const float GraceSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;

    private OpacityGroup _look = null!;

    /// <summary>Shows an empty page, not a veil over what is there.</summary>
    public bool StandsInForPage { get; init; }

    protected override Node Build() =>
        Blocker().Containing(
            _look = new OpacityGroup().Fill().Containing(
                StandsInForPage ? PageBackground() : Solid(Palette.Dim).Fill(),
                Spinner()));

    protected override void OnEnable()
    {
        _look.KillTweens();
        _look.Opacity = 0;
        _look.FadeTo(1, FadeSeconds).Delayed(GraceSeconds).Unscaled();
    }
}
