namespace Gravewall.Game.UI.Widgets;

public sealed partial class AutoDespawnParticles : Component
{
    public float ThresHoldDuration { get; init; }

    public void ResetPar() { }

    public void PlayEffect() { }
}
