namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>An outline around its parent that breathes for as long as it is shown.</summary>
public sealed class GlowFrame : UIComponent
{
    private const float DimmestAlpha = 0.2f;
    private const float FadeSeconds = 0.5f;

    private readonly UIImage _image = Selection();

    protected override Node Build() => _image.Named("Highlight").Inactive();

    protected override void OnEnable()
    {
        _image.SetColorAlpha(1);
        _image.FadeTo(DimmestAlpha, FadeSeconds).Looped(kind: LoopKind.ThereAndBack);
    }

    protected override void OnDisable() => _image.KillTweens();
}
