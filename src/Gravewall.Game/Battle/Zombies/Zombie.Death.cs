/*
 * Takes zombies out of play, with or without a kill. Health_OnDie starts the Die routine, which
 * announces the kill, stops the walk and hands over to gotoHell. LeaveTheField puts a fallen body
 * in its place unless that is to be skipped. It and DestroyZombie both end in ReturnToPool, which
 * strips effects and behaviours before the despawn.
 */
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    private bool _skipAnimDead;

    public SFX_ENUM SoundDead { get; init; } = SFX_ENUM.SFX_ZOMBIE_DEAD_01;

    /// <summary>Takes it off the field without a kill notice; harmless on one that has gone, or has yet to begin.</summary>
    public virtual void DestroyZombie(float delay = 0)
    {
        // Cleared even when the removal is delayed, so clip cues stop counting at once.
        _shouldUpdateZombie = false;
        if (delay > 0)
            After(delay, () => DestroyZombie());
        else if (Node.IsActive)
            ReturnToPool();
    }

    protected virtual void Health_OnDie(bool skipAnimDead) => StartRoutine(Die(skipAnimDead));

    private static void DespawnEffectsOn(Node marker)
    {
        // Runs backwards because a cleaned-up effect may leave the list and shift those behind it.
        for (var i = marker.Children.Count - 1; i >= 0; i--)
            marker.Children[i].Find<AutoDespawnParticles>()?.CleanUp();
    }

    private IEnumerator<Wait> Die(bool skipAnimDead)
    {
        yield return Wait.NextFrame;
        (_skipAnimDead, motor.isMove) = (skipAnimDead, false);
        // Taken a frame before it is sent, so position, reward and last caster are those of this
        // moment.
        var kill = DescribeKill();
        yield return Wait.NextFrame;

        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_KILLED, kill);
        MissionManager.Instance.TriggerMission(MissionType.KILL_ZOMBIE, Data.ZombieId);
        runBeh.StopBehavior();
        goToWallBeh.StopBehavior();
        InGameCanvas.instance?._gamePannelView.DecreaseZomHpBar(health.GetHPWithCoeff(), WaveOwner);
        AudioSystem.instance.PlaySFX(SoundDead);
        SetState(ZOM_STATE.DIE);
        gotoHell.hitPoint = (health.HitMarker ?? Node).Position;
        gotoHell.ApplyBehavior(skipAnimDead);
    }

    private KilledZombieInfoStruct DescribeKill()
    {
        var mode = GamePlayController.instance?.gameMode ?? default;
        // The reward is cut to a whole number below, so 12.9 pays 12.
        var reward = mode == GameMode.CAMPAIGN_MODE ? Data.KillRewardGold : Data.KillRewardToken;
        return new KilledZombieInfoStruct(mode, isAttacked, (int)reward, isBoss, Node.Position, health.lastCasterId);
    }

    private void LeaveTheField()
    {
        if (!_skipAnimDead)
            FallenZombie.LeaveInPlaceOf(this);

        DestroyZombie();
    }

    private void ReturnToPool()
    {
        IsSetUp = false;
        health.SetDie();
        health.hpBar?.SetActive(false);
        weapon.StopBehaviour();
        goToWallBeh.StopBehavior();
        gotoHell.StopBehavior();
        DestroyAllEffects();
        DespawnEffectsOn(Node);
        DespawnEffectsOn(_fxMarker);
        DespawnEffectsOn(FootMarker);
        GamePlayController.instance?.waveController.RemoveZombie(this);
        // Comes last, since the steps above still work on the zombie's own markers and behaviours.
        this.Despawn();
    }
}
