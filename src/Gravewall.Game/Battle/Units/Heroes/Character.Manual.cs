/*
 * Turns taps into shots and hides the hero once the taps stop. FindTargetThenShoot adds charge for
 * each tap that finds a target, then fires either the weapon or, at full charge, the piercing
 * bullet. Separately, UpdateCharacterManual runs down a one-second timer that ResetTimeDisableHero
 * must refill, or the hero fades out; EnableHero clears the charge when he next appears.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

// The manual hero, who appears at a tap, shoots where the player points and charges a piercing shot.
public sealed partial class Character
{
    private const string ManualSkillID = "SKILL_MANUAL_HERO";
    private const float TIME_AUTO_DISABLE_HERO = 1;
    private const float ShootingPoseSeconds = 0.5f;
    private const float ChargedShotForce = 20;
    private const float ChargedShotLead = 0.3f;

    private Template? _pireceBulletPrefab;
    private float _timerDisableHero;

    /// <summary>The charge at which the piercing shot is fired.</summary>
    public int MAX_MANUAL_TOUCH_ULTIMATE { get; private set; } = 20;

    public float UlitimateDmgPercent { get; private set; } = 200;

    /// <summary>The charge.</summary>
    public float CountUltimateShoot { get; private set; }

    public void ResetTimeDisableHero() => _timerDisableHero = TIME_AUTO_DISABLE_HERO;

    /// <summary>One tap. Without a target it fires only when forced, the way the hero faces.</summary>
    public void FindTargetThenShoot(Vec3 worldPos, bool forceShoot)
    {
        if (!towerBehavior.ManualFindTarget(worldPos))
        {
            if (!forceShoot)
                return;

            UltimateBar?.SetPowerValue(CountUltimateShoot);
            // With no target found, nothing else turns the weapon on, as
            // TowerBehavior_OnTargetFound does otherwise. A forced shot adds no charge.
            weapon.Enabled = true;
            weapon.FireWeapon();
            return;
        }

        IncreaseUltimateShoot();
        // Until the piercing bullet has loaded, taps fire the weapon and the charge keeps growing
        // past the limit; the first tap on a target after that spends all of it.
        if (CountUltimateShoot >= MAX_MANUAL_TOUCH_ULTIMATE && _pireceBulletPrefab is not null)
        {
            SetCharge(0);
            shootUltimate();
        }
        else
        {
            weapon.FireWeapon();
        }
    }

    /// <summary>
    /// At 100 percent a tap adds 1 + 1 = 2, so a limit of 20 is reached on the tenth tap.
    /// </summary>
    public void IncreaseUltimateShoot() => SetCharge(CountUltimateShoot + 1 + (ModelTalent.angleRageIncreasePercent / 100));

    public void shootUltimate()
    {
        if (_pireceBulletPrefab is null)
            return;

        var start = Node.Position + Vec3.UnitY + (Node.Forward * ChargedShotLead);
        var bullet = Pool.Spawn(_pireceBulletPrefab, null, start, Node.Rotation).Get<PireceBullet>();
        bullet.Initialize(null, HeroID, ResourceManager.instance._maskZombieOnly);
        // At 200 percent, a weapon damage of 50 gives 100.
        bullet.Launch(ChargedShotForce, weapon.damage * UlitimateDmgPercent / 100, ShotType.NORMAL);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_CAST_SKILL_MANUAL_HERO);
    }

    private void InitForManualHero()
    {
        // Without a design row the defaults stand: 20 charge and 200 percent.
        if (DesignHelper.GetSkillDesign(ManualSkillID) is { } row)
            (MAX_MANUAL_TOUCH_ULTIMATE, UlitimateDmgPercent) = ((int)row.Number, row.HeroBaseDmgPercent);

        UltimateBar?.Initialize(MAX_MANUAL_TOUCH_ULTIMATE);
        AssetCatalogManager.instance.LoadObjectAsync<PireceBullet>(
            POOL_PREF.PIERCE_BULLET, prototype => _pireceBulletPrefab = prototype?.Node.Template);
    }

    private void UpdateCharacterManual(float deltaTime)
    {
        if (!IsEnableHero)
            return;

        // From a refill to 1, the pose turns idle at 0.5 left and the hero is hidden at 0, after
        // which the check above ends the countdown.
        _timerDisableHero -= deltaTime;
        if (_timerDisableHero <= 0)
            EnableHero(false);
        else if (_timerDisableHero <= TIME_AUTO_DISABLE_HERO - ShootingPoseSeconds)
            _animationController?.PlayAnimIdle();
    }

    private void SetCharge(float charge)
    {
        CountUltimateShoot = charge;
        UltimateBar?.SetPowerValue(charge);
    }
}
