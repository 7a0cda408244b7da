namespace Gravewall.Game.Battle.Units.Skills;

/// <summary>A patch of fire or poison: an <see cref="ApplyEffectZone"/> and the particles that show it.</summary>
internal sealed class LingeringZone
{
    private readonly ApplyEffectZone _zone;
    private readonly Particles _particles;

    /// <summary>What the fire comes from, if anything stands in it.</summary>
    private readonly ModelView? _source;

    public LingeringZone(Node zone, Node particles, EffectHit effect, float radius)
    {
        (_zone, _particles) = (zone.Get<ApplyEffectZone>(), particles.Get<Particles>());
        _source = particles.FindInChildren<ModelView>(includeInactive: true);
        _zone.Initialize(effect, radius);
    }

    public void Start(Vec3 position)
    {
        _particles.Node.Position = position with { Y = 0 };
        _particles.SetActive(true);
        _particles.Restart();
        _source?.SetActive(true);

        // Switching the trigger off and on makes those who stand in it already enter anew.
        _zone.SetActive(false);
        _zone.Node.Position = position;
        _zone.SetActive(true);
        _zone.SetTriggerZone(true);
    }

    public void Update(float deltaTime)
    {
        if (!_zone.Node.IsActive)
            return;

        _zone.UpdateEffectZone(deltaTime);
        if (!_zone.ZoneStartTriggered)
            Stop(atOnce: false);
    }

    public void Stop(bool atOnce)
    {
        _zone.SetActive(false);
        _particles.Stop();
        _source?.SetActive(false);
        if (atOnce)
            _particles.SetActive(false);
    }
}
