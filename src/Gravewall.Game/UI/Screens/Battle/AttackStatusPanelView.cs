namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>A warning made of four images, one for each edge of the screen, which fade in and out together.</summary>
public sealed class AttackStatusPanelView(UIImage img1, UIImage img2, UIImage img3, UIImage img4) : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly UIImage[] _edges = [img1, img2, img3, img4];

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    private void FadeTo(float opacity)
    {
        foreach (var edge in _edges)
            edge.FadeTo(opacity, FadeSeconds);
    }
}
