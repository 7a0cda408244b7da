namespace Gravewall.Game.UI.Tutorial;

public interface ITutorialStep
{
    void OnEnter();

    void OnExit();

    void OnUpdate();
}

/// <summary>A piece of the tutorial that is entered, updated, and then either exits or is abandoned.</summary>
public abstract class BaseState : ITutorialStep
{
    public Action? onExit { get; set; }

    public bool isExited { get; private set; }

    public virtual void OnEnter() => isExited = false;

    public virtual void OnUpdate() { }

    /// <summary>Ends it as done, once.</summary>
    public void OnExit()
    {
        if (isExited)
            return;

        Abandon();
        onExit?.Invoke();
    }

    /// <summary>Ends it without moving on, and takes back every handler, mark and pause that it put into the game.</summary>
    public virtual void Abandon() => isExited = true;

    protected static bool HasReached(int level, bool isInGame) =>
        isInGame ? GamePlayController.instance?.CurrentLevel >= level : SaveGameHelper.GetCurrentCampaignLevel() >= level;
}
