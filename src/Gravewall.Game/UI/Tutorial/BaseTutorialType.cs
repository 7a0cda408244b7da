namespace Gravewall.Game.UI.Tutorial;

/// <summary>How a step looks.</summary>
public abstract class BaseTutorialType : BaseState
{
    /// <summary>Once this has shown, leaving the screen counts as having finished the phase.</summary>
    public bool CanSkipInThisStep { get; init; }

    /// <summary>The phase of the step that shows this.</summary>
    internal TutorialPhase? Phase { get; set; }

    protected TutorialCanvas? Canvas { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        Canvas = MasterCanvas.CurrentMasterCanvas?.tutorialCanvas;
    }

    public override void Abandon()
    {
        base.Abandon();
        if (!Canvas.IsGone())
            Canvas.Clear();
    }

    public virtual void OnShow()
    {
        if (CanSkipInThisStep)
            Phase?.CanSkipNow = true;
    }
}

/// <summary>A few words from the guide, over the paused game, once nothing else lies over the middle of the screen.</summary>
/// <param name="context">The key of the words.</param>
public sealed class DialogTutorialType(string context) : BaseTutorialType
{
    private bool _isShown;

    public string context { get; } = context;

    public override void OnEnter()
    {
        base.OnEnter();
        _isShown = false;
    }

    /// <summary>Runs only once its step has shown it.</summary>
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (_isShown || Canvas is null || UITree.HitTest(Screen.Size / 2) is not null)
            return;

        _isShown = true;
        OnShow();
        Canvas.ShowDialog(context, OnExit);
    }
}
