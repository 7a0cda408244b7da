/*
 * Shows one icon on a billboard and fades it over 0.3 seconds. FadeAway starts from the present
 * alpha, so an icon cut short does not jump, and it despawns the icon once the fade ends.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>The pooled icon of one boost.</summary>
public sealed class BoostItemView : Component
{
    /// <summary>In world units.</summary>
    public const float Size = 0.7f;

    private const float FadeSeconds = 0.3f;

    private Billboard _imgIcon = null!;

    public void SetIcon(Sprite? sprite) => _imgIcon.Sprite = sprite;

    public void SetColorAlpha(float alpha) => _imgIcon.Tint = Colour.White.WithAlpha(alpha);

    public void FadeIn()
    {
        // The tween starts from the current tint, so without this an already opaque icon would not
        // fade in.
        SetColorAlpha(0);
        FadeTo(1);
    }

    public void FadeAway() => FadeTo(0).Then(this.Despawn);

    protected override Node Build() => new Node().With(_imgIcon = new Billboard(Size));

    private Tween FadeTo(float alpha) =>
        this.TweenFloat(() => _imgIcon.Tint.A, alpha, FadeSeconds, SetColorAlpha).Eased(Ease.Linear);
}
