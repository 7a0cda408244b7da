/*
 * Builds the templates from which bullets are made, one method for each way of hitting. The effect
 * templates are made once, outside the node factory, so the bullets of one template share them.
 * Plain, Shotgun, Ray and Bolt get no trigger here, while Flying gives the touching kinds a
 * trigger and the hero's bullet layer. The axe is put together by hand because it belongs to the
 * zombies' layer.
 */
using Gravewall.Art.Effects;
using Gravewall.Art.Props;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Dresses each kind of bullet in the look of a shot.</summary>
public static class BulletTemplates
{
    /// <summary>Seconds between two impacts of one kind on one zombie.</summary>
    private const float ImpactThreshold = 0.05f;

    private static readonly Template Clang = EffectTemplate.Of("AxeImpact", Impacts.Clang);

    public static Template Axe { get; } = new("AxeBullet", () =>
    {
        var axe = Throwables.NewAxe();
        // The visible axe is a child, so AxeBullet can be given it as _rotator apart from the node
        // that carries the trigger.
        return new Node().OnLayer(PhysicsLayers.ZombieBullet).Containing(axe)
            .With(Trigger(0.25f), new AxeBullet { _rotator = axe, _parImpact = Clang });
    });

    /// <summary>
    /// Needs no collider, because Bullet finds what it hits with a ray at launch.
    /// </summary>
    public static Template Plain(string name, ShotLook look, string? group = null)
    {
        var impact = ImpactOf(look);
        return new Template(name, () => look.NewBullet().With(new Bullet { _parImpact = impact })) { Group = group };
    }

    public static Template Colliding(string name, ShotLook look)
    {
        var impact = ImpactOf(look);
        return new Template(name, () => Flying(look, new ColliderBullet { _parImpact = impact }, radius: 0.12f));
    }

    public static Template Shotgun(string name, ShotLook look)
    {
        var impact = ImpactOf(look);
        // The look's bullet is built five times for each shot: once as the body and once for each
        // of PelletFan's four places.
        return new Template(name, () =>
            look.NewBullet().With(new ShotgunBullet { _parImpact = impact }).Containing(new PelletFan(look.NewBullet)));
    }

    public static Template Rocket(string name, ShotLook look, SFX_ENUM sound)
    {
        var blast = EffectTemplate.Of($"{look.Name}Blast", look.ImpactAbove(0.6f));
        return new Template(name, () => Flying(look, new BoomBullet { boomEffect = blast, SoundExplode = sound }, radius: 0.2f));
    }

    /// <summary>
    /// The radius decides how wide a lane the round clears, as it hits by touch: 0.6 gives a lane
    /// 1.2 across.
    /// </summary>
    public static Template Piercing(string name, ShotLook look, float radius)
    {
        var impact = ImpactOf(look);
        return new Template(name, () => Flying(look, new PireceBullet { _parImpact = impact }, radius));
    }

    /// <param name="muzzle">Where the ray starts, seen from the mount point.</param>
    public static Template Ray(string name, ShotLook look, Template flash, Func<Vec3> muzzle)
    {
        var impact = ImpactOf(look);
        return new Template(name, () =>
        {
            // Only Z is kept, which puts the start on the node's own axis: a muzzle at (0.1, 0.2,
            // 0.8) becomes (0, 0, 0.8).
            var locator = new Node("Muzzle") { LocalPosition = muzzle() with { X = 0, Y = 0 } };
            // Starts disabled because RayBullet reads Enabled as the sign that a streak is under
            // way.
            var streak = new Trail(look.Line, 0.06f) { Enabled = false };
            var afterglow = new FadingBeam(new Beam(look.Line with { Width = look.Line.Width * 0.6f }));
            return new Node(name, locator, streak, afterglow).With(new RayBullet
            {
                _parLocator = locator,
                _bulletTrail = streak,
                _targetLayerMask = PhysicsLayers.ZombieMask,
                _parMuzzle = flash,
                _parImpact = impact,
                Afterglow = afterglow,
            });
        });
    }

    /// <param name="muzzle">Where the bolt starts, seen from the mount point.</param>
    public static Template Bolt(string name, ShotLook look, Func<Vec3> muzzle)
    {
        var impact = ImpactOf(look);
        return new Template(name, () =>
        {
            // The whole muzzle offset can stay here, since the marker only places the drawn bolt;
            // LightningBullet casts its ray from its own node.
            var (marker, bolt) = (new Node("Muzzle") { LocalPosition = muzzle() }, new FadingBeam(Lightning.NewBeam()));
            return new Node(name, marker, bolt)
                .With(new LightningBullet { light = bolt, _markerLight = marker, _parImpact = impact });
        });
    }

    private static Template ImpactOf(ShotLook look) => EffectTemplate.Of($"{look.Name}Impact", look.Impact, ImpactThreshold);

    /// <summary>
    /// The bullet looks up its collider when it is created, so both must be on the same node.
    /// </summary>
    private static Node Flying(ShotLook look, Component bullet, float radius) =>
        look.NewBullet().OnLayer(PhysicsLayers.HeroBullet).With(Trigger(radius), bullet);

    /// <summary>
    /// Swept, because a fast round can move further in one frame than its trigger is wide: at speed
    /// 60, one unit in 1/60 s, against 0.24 for a colliding round.
    /// </summary>
    private static SphereCollider Trigger(float radius) => new(radius) { IsTrigger = true, IsSwept = true };
}
