namespace Gravewall.Game.Battle.Effects;

/// <summary>
/// The status effects that run on one unit, at most one of each kind. It times them; the unit decides what they do.
/// </summary>
public sealed class EffectController
{
    private readonly List<BaseEffectProvider> _currentEffects = [];
    private readonly Stack<BaseEffectProvider> _spare = new();

    /// <summary>Called before the effect is listed.</summary>
    public Action<EffectType, EffectHit>? OnAppliedEffect { get; init; }

    public Action<EffectType>? OnEffectTicked { get; init; }

    /// <summary>Called after the effect has left the list.</summary>
    public Action<EffectType>? OnDestroyedEffect { get; init; }

    /// <summary>In order of start.</summary>
    public IReadOnlyList<BaseEffectProvider> CurrentEffect => _currentEffects;

    /// <summary>An effect of a kind that is running is neither refreshed nor stacked.</summary>
    public void AddEffect(EffectHit data)
    {
        if (HasEffect(data.Type))
            return;

        var effect = _spare.TryPop(out var spare) ? spare : new BaseEffectProvider(this);
        effect.Initialize(data);
        effect.ApplyEffect();
        _currentEffects.Add(effect);
    }

    public bool HasEffect(EffectType type) => IndexOf(type) >= 0;

    /// <summary>Takes the effect out of the list without a notice.</summary>
    public void RemoveEffect(EffectType type)
    {
        if (IndexOf(type) is var index and >= 0)
            RemoveAt(index);
    }

    /// <summary>Empties the list without a notice.</summary>
    public void ClearAllEffects()
    {
        while (_currentEffects.Count > 0)
            RemoveAt(_currentEffects.Count - 1);
    }

    public void UpdateEffectController(float deltaTime)
    {
        // A tick can take any number of effects out of the list.
        for (var i = _currentEffects.Count - 1; i >= 0; i = Math.Min(i, _currentEffects.Count) - 1)
            _currentEffects[i].UpdateEffect(deltaTime);
    }

    private int IndexOf(EffectType type)
    {
        for (var i = 0; i < _currentEffects.Count; i++)
        {
            if (_currentEffects[i].Type == type)
                return i;
        }

        return -1;
    }

    private void RemoveAt(int index)
    {
        _currentEffects[index].IsEffective = false;
        _spare.Push(_currentEffects[index]);
        _currentEffects.RemoveAt(index);
    }
}
