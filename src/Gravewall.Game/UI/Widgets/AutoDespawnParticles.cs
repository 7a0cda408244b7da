namespace Gravewall.Game.UI.Widgets;

public enum DESPAWN_TYPE
{
    WHEN_FINISH = 0,
    TIMER = 1,
}

/// <summary>Returns a pooled effect to the pool when its particles are over or its time is up.</summary>
public sealed class AutoDespawnParticles : Component
{
    private Particles? _particles;
    private float _timer;

    public DESPAWN_TYPE type { get; set; }

    /// <summary>Seconds that a <see cref="DESPAWN_TYPE.TIMER"/> effect lasts; with 0 its owner has to return it.</summary>
    public float DelayDespawn { get; set; } = 3;

    /// <summary>Seconds within which the effect is not played again under the same parent.</summary>
    public float ThresHoldDuration { get; init; }

    public void PlayEffect()
    {
        ResetPar();
        Node.IsActive = true;
        _particles?.Restart();
    }

    public void StopEffect()
    {
        _particles?.Stop();
        _particles?.Clear();
        ResetPar();
    }

    public void ResetPar() => _timer = 0;

    public bool IsPlayingEffect() => _particles is { IsPlaying: true };

    public void CleanUp()
    {
        StopEffect();
        this.Despawn();
    }

    protected override void OnCreate() => _particles = this.FindInChildren<Particles>(includeInactive: true);

    protected override void OnEnable() => ResetPar();

    protected override void OnUpdate()
    {
        if (_particles is null)
            return;

        _timer += Clock.DeltaTime;
        if (type == DESPAWN_TYPE.TIMER ? DelayDespawn > 0 && _timer >= DelayDespawn : !_particles.HasParticles)
            this.Despawn();
    }
}
