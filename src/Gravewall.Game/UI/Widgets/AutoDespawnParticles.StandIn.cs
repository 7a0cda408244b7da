/*
 * Carries an effect's despawn settings as plain values; CleanUp despawns it at once, while
 * ResetPar and PlayEffect have empty bodies.
 */
namespace Gravewall.Game.UI.Widgets;

public sealed partial class AutoDespawnParticles : Component
{
    public float ThresHoldDuration { get; init; }

    public DESPAWN_TYPE type { get; set; }

    public float DelayDespawn { get; set; }

    public void CleanUp() => this.Despawn();

    public void ResetPar() { }

    public void PlayEffect() { }
}

public enum DESPAWN_TYPE
{
    WHEN_FINISH,
    TIMER,
}
