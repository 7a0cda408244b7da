/*
 * Turns weapon launches and clip events into blows and missiles. Weapon_OnLaunch stores what the
 * weapon rolled in Roll, and the clip's shoot event, filtered by OnShootEvent, has
 * AnimationCallbackShoot spend it on the target or through the launcher. A melee zombie whose clip
 * has no events strikes from the launch itself. ArmWeapon clears Roll, so the next launch counts
 * as the first again.
 */
namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    private const float SelfDestructSeconds = 0.2f;
    private const float FirstBlowDelay = 0.5f;
    private const float SightLength = 100;

    private static readonly float[] SightOffsets = [0, -0.5f, 0.5f];

    public SFX_ENUM SoundZomAttack { get; init; } = SFX_ENUM.SFX_ZOMBIE_ATTACK_01;

    /// <summary>What it walks at and strikes; it has none in its first second.</summary>
    public Health? Target => goToWallBeh.TargetPlayer;

    /// <summary>Goes into the kill notice.</summary>
    public bool isAttacked { get; protected set; }

    /// <summary>What the weapon rolled last in this life.</summary>
    protected Shot? Roll { get; private set; }

    /// <summary>
    /// False without a target as well, since null does not equal false.
    /// </summary>
    private bool HasLivingTarget => Target?.IsDead() == false;

    private string CasterId => field ??= FormattableString.Invariant($"Zombie{Node.InstanceId}");

    protected virtual void Weapon_OnLaunch(float force, float damage, ShotType shotType)
    {
        if (!HasLivingTarget)
        {
            WalkOn();
            return;
        }

        // Must be read before Roll is overwritten, as only the first blow of a life is delayed.
        var isFirst = Roll is null;
        Roll = new Shot(force, damage, shotType);
        if (Launcher is null)
        {
            if (!HasAnimationEvents)
                StrikeWithoutCue(isFirst);

            return;
        }

        if (Launcher is SuicideLauncher)
        {
            // This clears _shouldUpdateZombie at once, so a clip cue within the remaining 0.2
            // seconds cannot launch a second time.
            DestroyZombie(SelfDestructSeconds);
            Launch(Launcher, damage);
        }

        PlayAttackSound();
    }

    /// <summary>The moment of the attack clip at which the blow lands or the missile leaves.</summary>
    protected virtual void AnimationCallbackShoot()
    {
        // Roll is kept after use, so a cue that comes before the next launch repeats the same
        // damage.
        if (Roll is { } roll)
        {
            if (Launcher is not null)
                Launch(Launcher, roll.Damage);
            else if (Target is { } target && !target.IsDead())
                Strike(target, roll.Damage);
        }

        _strikeParticles?.Restart();
        PlayAttackSound();
    }

    protected virtual void AnimationCallbackFinishShoot() { }

    /// <summary>What stands in its lane, or else the wall.</summary>
    protected virtual Health? FindTargetStragthforward()
    {
        Collider? seen = null;
        // A later hit replaces an earlier one: the ray at 0.5 wins over -0.5, and that over 0.
        foreach (var offset in SightOffsets)
        {
            var ray = new Ray(Node.Position + (Node.Forward * offset), Vec3.UnitX);
            if (Collisions.Raycast(ray, SightLength, ResourceManager.instance._maskHero, out var hit))
                seen = hit.Collider;
        }

        // The wall steps in only when no ray hit; a collider without Health gives null.
        return (seen?.Node ?? goToWallBeh.wallTransform)?.Find<Health>();
    }

    /// <summary>
    /// Measures along the road only. A target at x 10 is 2.5 away from a zombie at 7.5, and one
    /// already passed gives a negative distance, which is within any range from zero up.
    /// </summary>
    protected bool IsWithin(float range, Health? target) =>
        target is not null && target.Node.Position.X - Node.Position.X <= range;

    protected void Strike(Health target, float damage) =>
        target.SetDamage(damage, Roll?.Type ?? ShotType.NORMAL, CasterId, range: Data.MinRange);

    protected void Launch(Launcher launcher, float damage)
    {
        launcher.Launch(Roll?.Force ?? 0, damage, Roll?.Type ?? ShotType.NORMAL);
        weapon.SetPerfomShoot(false);
    }

    protected void PlayAttackSound() => AudioSystem.instance.PlaySFX(SoundZomAttack);

    private void ArmWeapon(float damage)
    {
        weapon.ResetData(damage, Data.FireRate, headshotpercent: 0, critpercent: 0, effectHits: null,
            OwnerID: null, Data.MinRange);
        weapon.SetPerfomShoot(false);
        (Roll, isAttacked) = (null, false);
    }

    private void StrikeWithoutCue(bool isFirst)
    {
        // The delayed blow passes through OnShootEvent too, so a zombie that dies in that half
        // second does not strike.
        if (isFirst)
            After(FirstBlowDelay, OnShootEvent);
        else
            OnShootEvent();
    }

    // Clips play on while the battle is paused, and for a moment after death.
    private void OnShootEvent()
    {
        if (_shouldUpdateZombie && !IsDead && GamePlayController.instance is not { IsPausedGame: true })
            AnimationCallbackShoot();
    }
}
