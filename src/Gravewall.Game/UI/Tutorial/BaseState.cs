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
    public Action? onEnter { get; set; }

    public Action? onExit { get; set; }

    public Action? onUpdate { get; set; }

    public bool isExited { get; private set; }

    protected static UserData Data => SaveManager.Instance.Data;

    public virtual void OnEnter()
    {
        isExited = false;
        onEnter?.Invoke();
    }

    public virtual void OnUpdate() => onUpdate?.Invoke();

    /// <summary>Ends it as done, once.</summary>
    public void OnExit()
    {
        if (isExited)
            return;

        Abandon();
        onExit?.Invoke();
    }

    /// <summary>Ends it without moving on, and takes back every handler, tag, mark and pause that it put into the game.</summary>
    public virtual void Abandon() => isExited = true;

    /// <summary>The level reached: that of the running battle, or the campaign's progress.</summary>
    protected static bool HasReached(int level, bool isInGame) =>
        Instances.Find<SaveManager>() is { IsLoaded: true }
        && (isInGame ? GamePlayController.instance?.CurrentLevel >= level : SaveGameHelper.GetCurrentCampaignLevel() >= level);
}
