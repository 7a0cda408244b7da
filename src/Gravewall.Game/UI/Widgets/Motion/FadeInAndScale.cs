namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Brings in the opacity group on its object with a short bump.</summary>
public sealed class FadeInAndScale : Component
{
    private const float Seconds = 0.1f;

    protected override void OnStart()
    {
        this.Get<OpacityGroup>().FadeTo(1, Seconds).Eased(Ease.Linear);
        Tween.Sequence(this, this.ScaleTo(1.2f, Seconds / 2), this.ScaleTo(1, Seconds / 2));
    }
}
