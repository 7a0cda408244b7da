namespace Gravewall.Game.UI.Tutorial;

/// <summary>A step: it waits for its requirements, shows its visual kind, and ends when that does.</summary>
public class BaseTutorialBehavior(BaseTutorialType? behaviorType) : BaseState
{
    private string? _listenedEvent;

    public BaseTutorialType? behaviorType { get; } = behaviorType;

    /// <summary>0 asks for no level.</summary>
    public int level { get; init; }

    public bool isInGame { get; init; }

    /// <summary>An event to wait for, raised after the step began.</summary>
    public string ShowEventName { get; init; } = "";

    /// <summary>A screen that must be open on the master canvas.</summary>
    public EnumHUD waitHUD { get; init; }

    /// <summary>
    /// Set on a step from which the phase may pick up again after a restart, since what the steps before it gave or did is
    /// already in the save. It answers whether there is still something to pick up; when not, the phase counts as finished.
    /// </summary>
    public Func<bool>? ResumesHere { get; init; }

    public bool showed { get; protected set; }

    public bool completeShowEvent { get; protected set; }

    internal TutorialPhase? Phase
    {
        get;
        set
        {
            field = value;
            behaviorType?.Phase = value;
        }
    }

    /// <summary>The step entry; each kind of step begins its own with this.</summary>
    public override void OnEnter()
    {
        ResetState();
        base.OnEnter();
        (showed, completeShowEvent) = (false, false);
        EnterKind();
        ListenForShowEvent();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (HasEnoughRequire())
        {
            behaviorType?.OnEnter();
            showed = true;
            behaviorType?.OnUpdate();
        }
        else if (showed)
        {
            behaviorType?.OnUpdate();
        }
    }

    public override void Abandon()
    {
        base.Abandon();
        ResetState();
        behaviorType?.Abandon();
    }

    public bool HasEnoughRequire() =>
        (level == 0 || HasReached(level, isInGame)) && !showed && completeShowEvent && PreHUDRequirement();

    /// <summary>Holds while the screen is open on the current master canvas; a popup of the top layer does not count.</summary>
    public virtual bool PreHUDRequirement()
    {
        if (waitHUD == EnumHUD.NONE)
            return true;

        try
        {
            return MasterCanvas.CurrentMasterCanvas?.GetHUD(waitHUD) is { IsRunning: true };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Takes back what an earlier run of the step left listening.</summary>
    public virtual void ResetState()
    {
        if (_listenedEvent is { } name)
            EventSystemServiceStatic.RemoveListener(this, name, OnCompleteShowEvent);
        _listenedEvent = null;
    }

    public void OnCompleteShowEvent() => completeShowEvent = true;

    protected void EnterKind()
    {
        if (behaviorType is null)
            return;

        behaviorType.onExit = OnExit;
        behaviorType.OnEnter();
    }

    protected virtual void ListenForShowEvent()
    {
        if (ShowEventName.Length == 0)
        {
            completeShowEvent = true;
            return;
        }

        EventSystemServiceStatic.AddListener(this, _listenedEvent = ShowEventName, OnCompleteShowEvent);
    }
}
