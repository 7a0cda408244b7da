using Gravewall.Art.Effects;
using Gravewall.Art.Props;
using Gravewall.Game.Battle.Units.Skills.Ultimates;

namespace Gravewall.Game.Battle.Units.Skills;

/// <summary>What skills show and shoot, apart from bombs.</summary>
internal static class SkillProps
{
    public static readonly Template DragAiming = Template.Of<DragDrop>(POOL_PREF.AIMING_DRAG);
    public static readonly Template AimingRing = Effect("AimingRing", Aiming.Circle);
    public static readonly Template AimingArrow = Effect(POOL_PREF.AIMING_PRICE_SHOT_3D, Aiming.Arrow);
    public static readonly Template PoisonCloud = Effect("PoisonCloud", Zones.Poison(PoisonBombUltimate.ZONE_RADIUS));
    public static readonly Template StunStars = new("StunStars", () => new Particles(Ailments.Stunned).Scaled(3));
    public static readonly Template Drone = new("RocketDrone", () => new Node("", Machines.NewDrone().Scaled(1.4f)));
    public static readonly Template LightningStrike = EffectTemplate.Of("ForkedLightningStrike", Lightning.Strike);
    public static readonly Template WallMending = EffectTemplate.Of("WallMending", Boosts.Medic);
    public static readonly Template BoostTaken = EffectTemplate.Of("BoostTaken", Boosts.LevelUp);
    public static readonly Template PierceShot = BulletTemplates.Piercing("PierceShot", ShotLooks.Pierce, radius: 0.6f);
    public static readonly Template SonicWave = new("SonicWave", NewSonicWave);

    private static readonly Template SonicImpact = EffectTemplate.Of("SonicImpact", ShotLooks.Sonic.Impact);
    private static readonly Template RocketBlast = EffectTemplate.Of("HomingRocketBlast", Explosions.Small);

    public static Template Rocket { get; } = new("HomingRocket", () =>
        Projectile(new Node("", Rockets.NewHoming()), new HomingBoomBullet { boomEffect = RocketBlast }, radius: 0.25f));

    public static Template Flames(float radius) => Effect("Flames", Zones.Fire(radius));

    public static Template BurningBox(float radius) =>
        new("BurningBox", () => Flames(radius).Build().Containing(Throwables.NewFlameBox()));

    private static Template Effect(string name, ParticleEffect effect) => new(name, () => new Particles(effect));

    private static Node NewSonicWave() =>
        Projectile(ShotLooks.Sonic.NewBullet(), new PushBackBullet { _parImpact = SonicImpact }, radius: 1);

    private static Node Projectile(Node body, Component bullet, float radius) =>
        body.OnLayer(PhysicsLayers.HeroBullet).With(new SphereCollider(radius) { IsTrigger = true, IsSwept = true }, bullet);
}
