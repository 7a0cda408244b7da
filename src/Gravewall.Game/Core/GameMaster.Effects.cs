using Gravewall.Game.Core.Effects;

namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    /// <summary>For each throttled effect and parent, the game time from which it may play again.</summary>
    private readonly Dictionary<ThrottleKey, double> _dictParticlesDelay = [];

    public OptimizationController OptmizationController { get; } = new();

    public bool IsPowerSaving { get; private set; }

    /// <summary>Plays a pool item, unthrottled; null when the pool has none of that name.</summary>
    public static AutoDespawnParticles? PlayEffect(
        string effectName, Vec3 position, Rotation rotation, Node? parent = null, float scale = 1) =>
        Play(Pool.Spawn(effectName, IfThere(parent), position, rotation), scale);

    /// <summary>Plays an effect of the effect bank, unthrottled.</summary>
    public static AutoDespawnParticles? PlayEffect(
        COMMON_FX fx, Vec3 position, Rotation rotation, Node? parent = null, float scale = 1) =>
        ResourceManager.instance.effectResources.GetEffect(fx) is { } template
            ? Play(Pool.Spawn(template, IfThere(parent), position, rotation), scale)
            : null;

    public static string CombineParticleName(string parName, Node? parent) => ThrottleKey.Of(parName, parent).ToString();

    /// <summary>
    /// Plays a template, under one parent at most once in its <c>ThresHoldDuration</c>; null when it is held back.
    /// </summary>
    public AutoDespawnParticles? PlayEffect(
        Template? parPrefab, Vec3 position, Rotation rotation, Node? parent = null, float scale = 1) =>
        parPrefab is not null && PassesThrottle(parPrefab, parent)
            ? Play(Pool.Spawn(parPrefab, IfThere(parent), position, rotation), scale)
            : null;

    public void ResetEffectController() => _dictParticlesDelay.Clear();

    public void SetPowerSavingMode(bool value)
    {
        IsPowerSaving = value;
        if (value)
            OptmizationController.DisableAllFX();
        else
            OptmizationController.ResumeLastProfile();
    }

    private static Node? IfThere(Node? parent) => parent.IsGone() ? null : parent;

    private static AutoDespawnParticles? Play(Node? copy, float scale)
    {
        var effect = copy?.Scaled(scale > 0 ? scale : 1).Find<AutoDespawnParticles>();
        effect?.ResetPar();
        effect?.PlayEffect();
        return effect;
    }

    private bool PassesThrottle(Template effect, Node? parent)
    {
        if (effect.Prototype.Find<AutoDespawnParticles>() is not { ThresHoldDuration: > 0 and var seconds })
            return true;

        var key = ThrottleKey.Of(effect.Name, parent);
        if (Clock.Time < _dictParticlesDelay.GetValueOrDefault(key))
            return false;

        _dictParticlesDelay[key] = Clock.Time + seconds;
        return true;
    }

    private readonly record struct ThrottleKey(int ParentId, string EffectName)
    {
        public static ThrottleKey Of(string effectName, Node? parent) => new(parent?.InstanceId ?? 0, effectName);

        public override string ToString() => $"{ParentId}_{EffectName}";
    }
}
