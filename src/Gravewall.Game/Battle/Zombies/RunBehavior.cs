namespace Gravewall.Game.Battle.Zombies;

/// <summary>A zombie's run. No kind starts one, so all that it ever does is end.</summary>
public sealed class RunBehavior : AIBehavior
{
    public event Action? OnRunEnd;

    public bool runIsTrue { get; private set; }

    public override void ApplyBehavior() => runIsTrue = false;

    public override void StopBehavior()
    {
        runIsTrue = false;
        OnRunEnd?.Invoke();
    }
}
