namespace Gravewall.Game.Battle.Effects;

/// <summary>The clock of one running status effect. Its controller uses it again for a later one.</summary>
public sealed class BaseEffectProvider(EffectController parent)
{
    public const float TickSeconds = 0.5f;

    /// <summary>Frame times are single precision, so thirty of them may fall a hair short of a tick.</summary>
    private const float Tolerance = 1e-4f;

    private float _duration;
    private float _timerDuration;
    private float _timerTick;

    public EffectType Type { get; private set; }

    public EffectHit Data { get; private set; } = null!;

    public bool IsEffective { get; internal set; }

    public void Initialize(EffectHit data)
    {
        (Data, Type, _duration) = (data, data.Type, data.Duration);
        (IsEffective, _timerDuration, _timerTick) = (false, 0, 0);
    }

    public void ApplyEffect()
    {
        IsEffective = true;
        parent.OnAppliedEffect?.Invoke(Type, Data);
    }

    /// <summary>Ticks at most once, and drops the time beyond the tick.</summary>
    public void UpdateEffect(float deltaTime)
    {
        if (!IsEffective)
            return;

        _timerDuration += deltaTime;
        _timerTick += deltaTime;
        if (_timerTick >= TickSeconds - Tolerance)
        {
            _timerTick = 0;
            parent.OnEffectTicked?.Invoke(Type);
        }

        if (IsEffective && _timerDuration >= _duration - Tolerance)
            DestroyEffect();
    }

    public void DestroyEffect()
    {
        parent.RemoveEffect(Type);
        parent.OnDestroyedEffect?.Invoke(Type);
    }
}
