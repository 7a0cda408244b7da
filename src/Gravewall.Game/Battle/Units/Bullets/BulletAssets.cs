using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The bullets that belong to no gun: those found by name, and those that stand for a status effect.</summary>
internal sealed class BulletAssets : IAssetSet
{
    private const float SpecialScale = 2;

    public void Register()
    {
        // The default bullet is what a ricochet bounces from zombie to zombie, 0.15 s a bounce. It wears the ricochet
        // round's look, at that round's size, or it is lost among the zombies.
        Catalogue.Add(
            BulletTemplates.Plain(POOL_PREF.DEFAULT_BULLET, Enlarged(ShotLooks.Ricochet), TemplateGroup.BattlePool),
            BulletTemplates.Piercing(POOL_PREF.PIERCE_BULLET, ShotLooks.Pierce, radius: 0.6f),
            BulletTemplates.Axe,
            new Template(POOL_PREF.LIGHTING_LINE, () => new FadingBeam(Lightning.NewBeam()).Node));

        // Each status effect that a bullet can carry has its own round, which the gun fires whenever the effect's chance
        // comes up. A round that bursts stays one that bursts, so that a rocket tube keeps its blast: a rocket launcher
        // fires the effect's rocket, whoever wears it, and the burning area's round is a rocket from the first.
        AssetBanks.Add(
            Special(EffectType.PASSIVE_HIT_FIRE, ShotLooks.Fire),
            Special(EffectType.PASSIVE_HIT_POISON, ShotLooks.Toxic),
            Special(EffectType.PASSIVE_HIT_STUN, ShotLooks.Golden),
            Special(EffectType.PASSIVE_HIT_FROZEN, ShotLooks.Ice),
            Special(EffectType.PASSIVE_HIT_LIGHTING, ShotLooks.Arc),
            Special(EffectType.PASSIVE_HIT_BOMB, ShotLooks.Blast),
            Special(EffectType.PASSIVE_HIT_NOVA, ShotLooks.Frost),
            Special(EffectType.PASSIVE_RICOCHET, ShotLooks.Ricochet),
            Special(EffectType.PASSIVE_PUSHBACK, ShotLooks.Shock),
            new SpecialBulletPrefab(
                EffectType.PASSIVE_HIT_BURNING_AREA,
                BulletTemplates.Rocket(NameOf(EffectType.PASSIVE_HIT_BURNING_AREA), Enlarged(ShotLooks.Inferno),
                    SFX_ENUM.SFX_BOMB_EXPLODE_03)));
    }

    private static string NameOf(EffectType effect) => $"{effect}_Bullet";

    private static SpecialBulletPrefab Special(EffectType effect, ShotLook look) =>
        new(effect, BulletTemplates.Plain(NameOf(effect), Enlarged(look)))
        {
            _rocketRef = BulletTemplates.Rocket($"{effect}_Rocket", Enlarged(look), SFX_ENUM.SFX_BOMB_EXPLODE_01),
        };

    private static ShotLook Enlarged(ShotLook look) => look with { NewBullet = () => look.NewBullet().Scaled(SpecialScale) };
}
