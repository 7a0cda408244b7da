namespace Gravewall.Game.Battle.Units.Skills;

/// <summary>A sphere that, while armed, gives every zombie entering it one effect for as long as the zone has left.</summary>
public sealed class ApplyEffectZone : Component
{
    public static readonly Template Template = Template.Of<ApplyEffectZone>(POOL_PREF.APPLY_EFFECT_ZONE);

    private readonly SphereCollider _trigger = new(1) { IsTrigger = true, Enabled = false };
    private EffectHit _effectHit = new();
    private float _timerDuration;

    public EffectType effectType => _effectHit.Type;

    public bool ZoneStartTriggered { get; private set; }

    /// <summary>Seconds from arming until the zone disarms itself.</summary>
    public float CastDuration { get; private set; }

    /// <summary>The hit is shared, not copied: the zone counts its duration down.</summary>
    public void Initialize(EffectHit effectHit, float radius)
    {
        (_effectHit, CastDuration) = (effectHit, effectHit.Duration);
        Node.LocalScale = Vec3.One;
        (_trigger.Radius, _trigger.Enabled) = (radius, false);
    }

    public void SetTriggerZone(bool value)
    {
        (ZoneStartTriggered, _trigger.Enabled) = (value, true);
        (_timerDuration, _effectHit.Duration) = (0, CastDuration);
    }

    public void UpdateEffectZone(float deltaTime)
    {
        if (!ZoneStartTriggered)
            return;

        _timerDuration += deltaTime;
        _effectHit.Duration -= deltaTime;
        if (_timerDuration >= CastDuration)
            (_timerDuration, ZoneStartTriggered) = (0, false);
    }

    protected override Node Build() => new Node().OnLayer(PhysicsLayers.HeroBullet).With(_trigger);

    protected override void OnCreate() => _trigger.Entered += OnEntered;

    private void OnEntered(Collider other)
    {
        if (ZoneStartTriggered && GameMaster.IsZombieTag(other.Node.Tag))
            other.FindInParents<Zombie>()?.EffectController?.AddEffect(_effectHit);
    }
}
