/*
 * Runs a zombie whose attack cue rams rather than strikes until it has hit the castle: the ram
 * deals a share of the castle's hit points and leaves the rammer dazed. AnimationCallbackShoot
 * picks Ram or the ordinary blow by _hasRammedCastle. Ram ends in Daze, and UpdateZombie then
 * counts the daze down to ComeRound, which sets it walking again. A ram at anything but the castle
 * leaves the flag down, so the next attack is a ram too.
 */
using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies.Kinds;

/// <summary>
/// The charger: it rams what it reaches for <c>Value</c> percent of the castle's hit points and sees stars for a while.
/// Once it has rammed the castle it fights like any other.
/// </summary>
public sealed class ZombieFootball(ZombieLook look) : Zombie(look)
{
    private const float DazeSeconds = 5;
    private const float RamReach = 0.5f;

    private readonly Collider[] _sphereCastHit = new Collider[5];
    private Launcher _shockWave = null!;
    private EffectHandle _fxStunned;
    /// <summary>
    /// Seconds of daze left; it has a meaning only while IsDazed is true.
    /// </summary>
    private float _tunningDuration;
    private bool _hasRammedCastle;

    public bool IsDazed { get; private set; }

    protected override float AnimAttackSpeed => DefSpeed / Look.Pace;

    /// <summary>
    /// Instances come back from the pool, so both flags are cleared, or a new life could begin
    /// dazed or without its ram.
    /// </summary>
    public override void Initialize(ZombieElement data, float hpMultiplier, float dmgMultiplier, int wave, int subWave, int index)
    {
        (IsDazed, _hasRammedCastle) = (false, false);
        base.Initialize(data, hpMultiplier, dmgMultiplier, wave, subWave, index);
    }

    public override void UpdateZombie(float deltaTime)
    {
        // A daze from an obstacle skips the ordinary update altogether; once the castle has been
        // rammed, the update runs on even while it is dazed.
        if (!IsDazed || _hasRammedCastle)
            base.UpdateZombie(deltaTime);

        if (IsDazed && !IsDead && (_tunningDuration -= deltaTime) <= 0)
            ComeRound();
    }

    /// <summary>It always runs flat out: no boost, anger or group ease reaches it.</summary>
    public override void MultiplyZombieSpeed(
        float multiplier, bool withAnimTransition = false, float durationFX = 0, Action? callback = null) =>
        IsMuliplyingSpawnSpeed = false;

    /// <summary>
    /// base.Build() is evaluated before the argument, and must be: Mount needs the StrikeMarker and
    /// the weapon that it creates.
    /// </summary>
    protected override Node Build() =>
        base.Build().Containing(_shockWave = Mount(ZombieTemplates.NewBlastLauncher(ZombieTemplates.Slam)));

    /// <summary>
    /// Daze sets the behaviours and the animator flag itself, so entering IDLE adds nothing.
    /// </summary>
    protected override void SetStateIdle() { }

    protected override void SetStateAttack()
    {
        base.SetStateAttack();
        GamePlayController.instance?.DoCameraShake();
    }

    protected override void Behavior_OnWallReached(bool reached)
    {
        // News of the wall counts only if it changes something: reached while walking, or lost
        // while attacking. A dazed zombie is in IDLE, so losing the wall does not move it.
        if (reached ? IsWalking : State == ZOM_STATE.ATTACK)
            base.Behavior_OnWallReached(reached);
    }

    protected override void AnimationCallbackShoot()
    {
        if (IsDazed)
            return;

        if (_hasRammedCastle)
            base.AnimationCallbackShoot();
        else
            Ram();
    }

    private void Ram()
    {
        var castle = GamePlayController.instance?.gameLevel?.castleHealth;
        // With 2000 castle hit points and a Value of 10, the ram deals 200; without a castle it
        // deals 0.
        var damage = (castle?.GetHPWithCoeff() ?? 0) * Data.Value / 100;
        _hasRammedCastle = Target == castle;
        // With no player collider that has Health in reach, the same damage goes out through the
        // shock wave launcher.
        if (FindRammed() is { } rammed)
            Strike(rammed, damage);
        else
            Launch(_shockWave, damage);

        PlayAttackSound();

        // The blow may have ended the level, or set off a barrel.
        if (!IsDead)
            Daze();
    }

    private Health? FindRammed()
    {
        var count = Collisions.OverlapSphere(Node.Position, RamReach, ResourceManager.instance._maskHero, _sphereCastHit);
        foreach (var hit in _sphereCastHit.AsSpan(0, count))
        {
            if (hit.Node.Tag == TagConstant.TAG_PLAYER && hit.Find<Health>() is { } rammed)
                return rammed;
        }

        return null;
    }

    private void Daze()
    {
        (IsDazed, _tunningDuration) = (true, DazeSeconds);
        SetState(ZOM_STATE.IDLE);
        Behave(attacks: false, walks: false);
        Animator.SetFlag(Cues.DazedFlag, true);
        _fxStunned = new EffectHandle(health.PlayEffectHitVisual(COMMON_FX.FX_STUNNED, duration: -1));
    }

    private void ComeRound()
    {
        IsDazed = false;
        _fxStunned.Effect?.CleanUp();
        Animator.SetFlag(Cues.DazedFlag, false);
        SetState(ZOM_STATE.WALK);
        goToWallBeh.Resume();
    }
}
