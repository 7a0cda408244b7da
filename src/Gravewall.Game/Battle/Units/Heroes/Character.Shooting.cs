/*
 * Arms the hero and carries each shot to the launcher. The weapon's roll reaches Weapon_OnLaunch,
 * which stores it as pending; without an animation machine it leaves at once, otherwise the shoot
 * animation's event calls OnShootEvent, which launches it. _isPendingShotLaunched tells whether
 * the stored shot has gone, so that a roll is neither fired twice by a looping animation nor lost.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

// Taking up a gun, and the way of a shot from the weapon's roll through the animation to the launcher.
public sealed partial class Character
{
    private const string FakeMountName = "fakeMountPoint";

    private Shot _pendingShot;
    /// <summary>
    /// Starts true so that a shoot event before any roll makes an automatic weapon roll, not launch
    /// an empty shot.
    /// </summary>
    private bool _isPendingShotLaunched = true;
    /// <summary>
    /// Keeps the type as launched, after any downgrade: three headshots rolled in a row leave as
    /// HEADSHOT, NORMAL, HEADSHOT.
    /// </summary>
    private ShotType _lastShotType;

    public void UpdateWeaponData(WeaponData? weaponData)
    {
        WeaponData = weaponData;
        if (weaponData is not null)
            SaveGameHelper.ResetPowerData(weaponData);
        // A hero without an animation machine keeps its launcher and only has its stats renewed.
        if (_animationController is not null)
            Arm();
        ResetHeroData();
    }

    private void Arm()
    {
        var (gunID, gunType) = WeaponData is { } held
            ? (held.WeaponID, held.Type)
            : (HeroDesign.DefaultWeapon, DesignHelper.GetWeaponDesignAllRanks(HeroDesign.DefaultWeapon)?[0].HandType ?? default);

        // The mount comes first, because a custom bullet may push it forward before the launcher
        // is initialized with it.
        var mount = PrepareMount(gunType, gunID);
        if (ResourceManager.instance.getLauncherByType(gunType) is { } template)
        {
            weapon.DestroyAllChildImmediate();
            var launcher = template.Instantiate(weapon.Node).Turned(yaw: -90).Get<Launcher>();
            ApplyCustomBullet(launcher, mount, ResourceManager.instance.GetOverwriteBullet(gunID));
            weapon.Initialize(launcher);
        }

        // If the gun type has no launcher template, the launcher already held stays and just takes
        // the new mount.
        weapon._launcher?.Initialize(mount, weapon);
        towerBehavior.SetGunMount(mount);
    }

    private Node PrepareMount(WEAPON_TYPE gunType, string gunID)
    {
        // Looks for the mount by name before adding one, so arming again does not pile up nodes.
        if (_animationController is not { } machine)
            return this.FindNamed(FakeMountName) ?? Node.Add(new Node(FakeMountName).Placed(0, 0.5f, 0.6f));

        machine.Initialize(gunType, gunID);
        RecalcShootSpeed();
        return machine.LoadCurrentShootMarker(Node);
    }

    private void ApplyCustomBullet(Launcher launcher, Node gunMount, OverWriteBullet? overwriteBullet)
    {
        if (overwriteBullet is not { gunBullet: { } bullet })
            return;

        launcher.bulletPrefab = bullet;
        if (overwriteBullet.FireForce > 0)
            launcher.FireForce = overwriteBullet.FireForce;
        if (overwriteBullet.muzzlePar is { } flash)
            launcher.shootParticlesEffects = [flash];
        if (overwriteBullet.sfxShoot != SFX_ENUM.NONE)
            launcher._soundFire = overwriteBullet.sfxShoot;
        if (overwriteBullet.offsetGunMount > 0)
            gunMount.Position += Node.Forward * overwriteBullet.offsetGunMount;
    }

    private void RecalcShootSpeed()
    {
        // Restarts the two-second wait in UpdateCharacter, so a recalculation made here is not
        // repeated right after.
        _timerRecalcSpeed = 0;
        _animationController?.CalcShootSpeed(Data.FinalPowerData.Firerate);
    }

    private void Weapon_OnLaunch(float force, float dmg, ShotType type)
    {
        (_pendingShot, _isPendingShotLaunched) = (new Shot(force, dmg, type), false);
        if (_animationController is null)
            LaunchBullet();
        else
            _animationController.PlayAnimShoot();
    }

    /// <summary>A looping attack outruns the weapon's own rolls, so each of its passes may have to roll for itself.</summary>
    private void OnShootEvent()
    {
        if (_isPendingShotLaunched && weapon is AutomaticWeapon)
            _pendingShot = weapon.RollShot();
        LaunchBullet();
    }

    private void LaunchBullet()
    {
        // A pending shot held back by the pause stays marked as not launched, so the next shoot
        // event sends that same shot without a new roll.
        if (IsBattlePaused)
            return;

        // Never two headshots in a row; the second keeps its doubled damage.
        if (_pendingShot.Type == ShotType.HEADSHOT && _lastShotType == ShotType.HEADSHOT)
            _pendingShot = _pendingShot with { Type = ShotType.NORMAL };

        (_lastShotType, _isPendingShotLaunched) = (_pendingShot.Type, true);
        weapon._launcher?.Launch(_pendingShot.Force, _pendingShot.Damage, _pendingShot.Type);
        weapon.SetPerfomShoot(false);
    }
}
