namespace Gravewall.Game.UI.Tutorial;

/// <summary>A step: it waits for its requirements, shows its visual kind, and ends when that does.</summary>
public class BaseTutorialBehavior(BaseTutorialType? kind) : BaseState
{
    private bool _showed;

    public BaseTutorialType? behaviorType => kind;

    /// <summary>0 asks for no level.</summary>
    public int level { get; init; }

    public bool isInGame { get; init; }

    /// <summary>A screen that must be open on the master canvas.</summary>
    public EnumHUD waitHUD { get; init; }

    protected static UserData Data => SaveManager.Instance.Data;

    public override void OnEnter()
    {
        base.OnEnter();
        _showed = false;
    }

    public override void OnUpdate()
    {
        if (_showed)
        {
            kind?.OnUpdate();
        }
        else if (HasEnoughRequire())
        {
            _showed = true;
            Show();
        }
    }

    public override void Abandon()
    {
        base.Abandon();
        kind?.Abandon();
    }

    public virtual bool HasEnoughRequire() => (level == 0 || HasReached(level, isInGame)) && PreHUDRequirement();

    /// <summary>A step without a visual kind is over as soon as it shows.</summary>
    protected virtual void Show()
    {
        if (kind is null)
        {
            OnExit();
            return;
        }

        kind.onExit = OnExit;
        kind.OnEnter();
    }

    private bool PreHUDRequirement() => waitHUD == EnumHUD.NONE || MasterCanvas.CurrentMasterCanvas?.GetHUD(waitHUD) is { IsRunning: true };
}
