/*
 * Builds the weapons' assets from one table of guns. Register makes a launcher template for five
 * weapon types from their _01 guns, then adds a model and a variant for each row of the table.
 * Launchers and variants both take their bullet, speed, sound and flash from OverrideOf, so the
 * two agree. A row's ammo kind decides the launcher class in NewLauncher and the bullet template
 * in OverrideOf, while its id finds the looks and names the templates.
 */
using Gravewall.Art.Effects;
using Gravewall.Art.Weapons;
using static Gravewall.Game.Core.Audio.SFX_ENUM;

namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>The launcher of each weapon type, and each gun's model, bullet, flash and sound.</summary>
internal sealed class GunBank : IAssetSet
{
    /// <summary>
    /// An id has to be unique, as it is the key to GunLooks and ShotLooks and the stem of template
    /// names such as PISTOL_01_Bullet. A row without a FlashSize gets 1.
    /// </summary>
    private static readonly GunRow[] Guns =
    [
        new("PISTOL_01", "Service pistol", Ammo.Plain, Speed: 48, SFX_PISTOL, FlashSize: 0.95f),
        new("PISTOL_02", "Revolver", Ammo.Plain, Speed: 60, SFX_SNIPER, FlashSize: 1.35f),
        new("PISTOL_03", "Frost ray gun", Ammo.Plain, Speed: 36, SFX_MANUAL_BULLET),
        new("RIFLE_01", "Hunting rifle", Ammo.Ray, Speed: 70, SFX_SNIPER, FlashSize: 1.15f),
        new("RIFLE_02", "Arc rifle", Ammo.Bolt, Speed: 70, SFX_MANUAL_BULLET),
        new("RIFLE_03", "Rail rifle", Ammo.Ray, Speed: 70, SFX_SNIPER),
        new("SHOTGUN_01", "Double barrel", Ammo.Shot, Speed: 42, SFX_SHOTGUN),
        new("SHOTGUN_02", "Dragon's breath", Ammo.Shot, Speed: 34, SFX_SHOTGUN),
        new("MACHINE_GUN_01", "Gatling", Ammo.Colliding, Speed: 52, SFX_RIFLE, FlashSize: 1.1f),
        new("MACHINE_GUN_02", "Toxic nail gun", Ammo.Colliding, Speed: 42, SFX_PISTOL),
        new("BAZOOKA_01", "Rocket tube", Ammo.Rocket, Speed: 22, SFX_ROCKET),
        new("BAZOOKA_02", "Fireworks launcher", Ammo.Rocket, Speed: 19, SFX_ROCKET) { Blast = SFX_BOMB_EXPLODE_03 },
        new("BAZOOKA_03", "Quad rocket box", Ammo.Rocket, Speed: 28, SFX_ROCKET, FlashSize: 1.25f)
        {
            Blast = SFX_BOMB_EXPLODE_02,
        },
        new("MANUAL_GUN", "Golden pistol", Ammo.Plain, Speed: 50, SFX_MANUAL_BULLET) { Lift = Character.HoverHeight },
        new("DEMO_GUN", "Submachine gun", Ammo.Plain, Speed: 45, SFX_RIFLE, FlashSize: 0.8f),
    ];

    /// <summary>
    /// Guns of one weapon type have to agree on the launcher class, because a variant carries a
    /// bullet override but no launcher: the three rifles are Ray or Bolt, and so fit the
    /// RayLauncher made from RIFLE_01.
    /// </summary>
    private enum Ammo
    {
        Plain,
        Colliding,
        Shot,
        Rocket,
        Ray,
        Bolt,
    }

    /// <summary>A launcher that is made for one gun, for a hero who never changes it.</summary>
    public static Launcher NewFixedLauncher(string gunID) => NewLauncher(Guns.First(gun => gun.Id == gunID));

    public void Register()
    {
        AssetBanks.Add(
            LauncherOf(WEAPON_TYPE.PISTOL, "PISTOL_01"),
            LauncherOf(WEAPON_TYPE.RIFLE, "RIFLE_01"),
            LauncherOf(WEAPON_TYPE.SHOTGUN, "SHOTGUN_01"),
            LauncherOf(WEAPON_TYPE.MACHINE_GUN, "MACHINE_GUN_01"),
            LauncherOf(WEAPON_TYPE.BAZOOKA, "BAZOOKA_01"));

        foreach (var gun in Guns)
        {
            var model = new Template($"{gun.Id}_Model", () => GunLooks.Of(gun.Id).NewView().With(new Gun()).Node);
            // The variant is given its model by name alone, so the model goes into the catalogue
            // first.
            Catalogue.Add(model);
            AssetBanks.Add(new GunVariant(gun.Id, gun.Name, model.Name, OverrideOf(gun)));
        }
    }

    private static LauncherVariant LauncherOf(WEAPON_TYPE type, string typicalGunID) =>
        new(type, new Template($"{type}_Launcher", () => NewFixedLauncher(typicalGunID).Node));

    private static Launcher NewLauncher(GunRow gun)
    {
        var shot = OverrideOf(gun);
        // RayLauncher gets no mask here, since it hands its bullets the ResourceManager's zombie
        // mask.
        Launcher launcher = gun.Ammo is Ammo.Ray or Ammo.Bolt
            ? new RayLauncher()
            : new ProjectileLauncher { _targetMask = PhysicsLayers.ZombieMask };
        (launcher.bulletPrefab, launcher.FireForce, launcher._soundFire) = (shot.gunBullet, shot.FireForce, shot.sfxShoot);
        // A Ray gun has no muzzlePar, which leaves an empty list and so no flash from the
        // launcher.
        launcher.shootParticlesEffects = shot.muzzlePar is { } flash ? [flash] : [];
        return launcher;
    }

    private static OverWriteBullet OverrideOf(GunRow gun)
    {
        var (name, look) = ($"{gun.Id}_Bullet", ShotLooks.Of(gun.Id));
        return new OverWriteBullet
        {
            FireForce = gun.Speed,
            sfxShoot = gun.Sound,

            // A ray plays its own flash, where it starts.
            muzzlePar = gun.Ammo == Ammo.Ray ? null : FlashOf(gun, Muzzle),
            gunBullet = gun.Ammo switch
            {
                Ammo.Colliding => BulletTemplates.Colliding(name, look),
                Ammo.Shot => BulletTemplates.Shotgun(name, look),
                Ammo.Rocket => BulletTemplates.Rocket(name, look, gun.Blast),
                Ammo.Ray => BulletTemplates.Ray(name, look, FlashOf(gun, () => Muzzle() with { Z = 0 }), Muzzle),
                Ammo.Bolt => BulletTemplates.Bolt(name, look, Muzzle),
                _ => BulletTemplates.Plain(name, look),
            },
        };

        // Raises the muzzle by the row's Lift, which is 0 for all but MANUAL_GUN.
        Vec3 Muzzle() => ShootMarkers.MuzzleOf(GunLooks.Of(gun.Id)) + (Vec3.UnitY * gun.Lift);
    }

    /// <summary>
    /// The offset comes as a function, so that it is worked out inside the template's factory and
    /// not when the row is read.
    /// </summary>
    private static Template FlashOf(GunRow gun, Func<Vec3> offset) =>
        new($"{gun.Id}_Flash", () => EffectTemplate.Of(gun.Id, ShotLooks.Of(gun.Id).MuzzleAt(offset(), gun.FlashSize)).Build());

    /// <param name="Speed">Of its bullets, in units a second.</param>
    private sealed record GunRow(string Id, string Name, Ammo Ammo, float Speed, SFX_ENUM Sound, float FlashSize = 1)
    {
        /// <summary>
        /// Read for Rocket ammo alone; BAZOOKA_01 keeps this default.
        /// </summary>
        public SFX_ENUM Blast { get; init; } = SFX_BOMB_EXPLODE_01;

        /// <summary>How far above the ground its bearer is drawn.</summary>
        public float Lift { get; init; }
    }
}
