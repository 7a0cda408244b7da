namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>An effect that lasts for a time. A start while it runs can lengthen it, and does not apply it again.</summary>
public abstract class CountdownEffect : Component
{
    public bool countdownIsStarted { get; private set; }

    /// <summary>Seconds left.</summary>
    public float countdownTime { get; private set; }

    /// <summary>The duration last asked for.</summary>
    public float effectTime { get; private set; }

    public void StartEffect(float time)
    {
        (effectTime, countdownTime) = (time, Math.Max(countdownTime, time));
        if (countdownIsStarted)
            return;

        ApplyEffect();
        countdownIsStarted = true;
    }

    public void CountDownEnd()
    {
        countdownIsStarted = false;
        ResetEffect();
    }

    public abstract void ApplyEffect();

    public abstract void ResetEffect();

    protected override void OnUpdate()
    {
        if (!countdownIsStarted)
            return;

        countdownTime -= Clock.DeltaTime;
        if (countdownTime <= 0)
            CountDownEnd();
    }
}
