namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>A motion that can be started, stopped and taken back to where it began.</summary>
public abstract class MoveEffect : Component
{
    public bool playOnStart { get; init; }

    public bool effectIsOn { get; private set; }

    public virtual void StartEffect() => effectIsOn = true;

    public abstract void Reset();

    public virtual void StopEffect() => effectIsOn = false;

    protected override void OnStart()
    {
        if (playOnStart)
            StartEffect();
    }
}
