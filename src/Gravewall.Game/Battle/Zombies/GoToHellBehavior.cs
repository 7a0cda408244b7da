namespace Gravewall.Game.Battle.Zombies;

/// <summary>Plays the burst in which a zombie dies, and says when the zombie can go.</summary>
public sealed class GoToHellBehavior : AIBehavior
{
    private Routine? _burst;

    public event Action? OnGoToHellComplete;

    public Vec3 hitPoint { get; set; }

    /// <summary>A death always says whether to skip its effect, so this form does nothing.</summary>
    public override void ApplyBehavior() { }

    public void ApplyBehavior(bool skipDeadEffect)
    {
        if (skipDeadEffect)
            OnGoToHellComplete?.Invoke();
        else
            _burst = StartRoutine(Burst());
    }

    public override void StopBehavior() => _burst?.Stop();

    private IEnumerator<Wait> Burst()
    {
        yield return Wait.NextFrame;
        GameMaster.PlayEffect(COMMON_FX.FX_ZOMBIE_EXPLODE, hitPoint, Rotation.Identity);
        yield return Wait.NextFrame;
        OnGoToHellComplete?.Invoke();
    }
}
