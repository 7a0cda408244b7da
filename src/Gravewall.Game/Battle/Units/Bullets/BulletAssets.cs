using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The bullets that belong to no gun: those found by name, and those that stand for a status effect.</summary>
internal sealed class BulletAssets : IAssetSet
{
    private const float SpecialScale = 2;

    public void Register()
    {
        Catalogue.Add(
            BulletTemplates.Plain(POOL_PREF.DEFAULT_BULLET, ShotLooks.Kinetic, TemplateGroup.BattlePool),
            BulletTemplates.Piercing(POOL_PREF.PIERCE_BULLET, ShotLooks.Pierce, radius: 0.6f),
            BulletTemplates.Axe,
            new Template(POOL_PREF.LIGHTING_LINE, () => new FadingBeam(Lightning.NewBeam()).Node));

        // A special bullet replaces the gun's own, so only the effects that come rarely have one.
        AssetBanks.Add(
            Special(EffectType.PASSIVE_HIT_FROZEN, ShotLooks.Frost),
            Special(EffectType.PASSIVE_HIT_STUN, ShotLooks.Golden));
    }

    private static SpecialBulletPrefab Special(EffectType effect, ShotLook look)
    {
        var enlarged = look with { NewBullet = () => look.NewBullet().Scaled(SpecialScale) };
        return new SpecialBulletPrefab(effect, BulletTemplates.Plain($"{effect}_Bullet", enlarged));
    }
}
