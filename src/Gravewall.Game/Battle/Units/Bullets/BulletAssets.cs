using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The bullets that belong to no gun: those found by name, and those that stand for a status effect.</summary>
internal sealed class BulletAssets : IAssetSet
{
    public void Register()
    {
        Catalogue.Add(
            BulletTemplates.Plain(POOL_PREF.DEFAULT_BULLET, ShotLooks.Kinetic, TemplateGroup.BattlePool),
            BulletTemplates.Piercing(POOL_PREF.PIERCE_BULLET, ShotLooks.Pierce, radius: 0.45f),
            BulletTemplates.Axe,
            new Template(POOL_PREF.LIGHTING_LINE, () => new FadingBeam(Lightning.NewBeam()).Node));
        AssetBanks.Add(
            Special(EffectType.PASSIVE_HIT_FIRE, ShotLooks.Fire),
            Special(EffectType.PASSIVE_HIT_BURNING_AREA, ShotLooks.Fire),
            Special(EffectType.PASSIVE_HIT_POISON, ShotLooks.Toxic),
            Special(EffectType.PASSIVE_HIT_FROZEN, ShotLooks.Frost),
            Special(EffectType.PASSIVE_HIT_NOVA, ShotLooks.Frost),
            Special(EffectType.PASSIVE_HIT_LIGHTING, ShotLooks.Arc),
            Special(EffectType.PASSIVE_HIT_STUN, ShotLooks.Golden));
    }

    private static SpecialBulletPrefab Special(EffectType effect, ShotLook look) =>
        new(effect, BulletTemplates.Plain($"{look.Name}Bullet", look));
}
