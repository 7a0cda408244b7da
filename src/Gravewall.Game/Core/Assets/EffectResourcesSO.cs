
namespace Gravewall.Game.Core.Assets;

/// <summary>The effect bank: the templates of the particle effects that many things share.</summary>
public sealed class EffectResourcesSO
{
    private readonly Dictionary<COMMON_FX, Template> _found = [];

    public List<EffectDefine> listEffects { get; } = [];

    public Template? GetEffect(COMMON_FX type) => _found.GetValueOrDefault(type) ?? Search(type);

    private Template? Search(COMMON_FX type)
    {
        if (listEffects.Find(effect => effect.type == type) is { } define)
            return _found[type] = define.particles;

        Log.Error($"GetEffect failed {type}");
        return null;
    }
}

/// <summary>The root of <c>particles</c> carries an <see cref="AutoDespawnParticles"/>.</summary>
public sealed record EffectDefine(COMMON_FX type, Template particles);
