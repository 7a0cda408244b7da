/*
 * Show grows the banner from nothing to slightly over full size and books its own Hide.
 */
namespace Gravewall.Game.Battle.Waves;

/// <summary>Springs a banner open and takes it away again.</summary>
public sealed class WaveBeginUIVisualisator(float waveShowTime) : Component
{
    private const float OpenScale = 1.1f;
    private const float OpenSeconds = 0.5f;

    public void Show()
    {
        // Zeroed before the node is activated, so it can't appear at its old size.
        this.Scaled(0).ScaleTo(OpenScale, OpenSeconds).Eased(Ease.OutElastic);
        Node.IsActive = true;
        After(waveShowTime, Hide);
    }

    public void Hide() => Node.IsActive = false;
}
