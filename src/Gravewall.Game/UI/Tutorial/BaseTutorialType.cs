namespace Gravewall.Game.UI.Tutorial;

/// <summary>How a step looks.</summary>
public abstract class BaseTutorialType : BaseState
{
    /// <summary>Once this has shown, leaving the screen counts as having finished the phase.</summary>
    public bool CanSkipInThisStep { get; init; }

    public bool IsShown { get; private set; }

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
        (IsShown, Canvas) = (false, null);
    }

    protected virtual void OnShow() => IsShown = true;
}

/// <summary>A few words from the guide, over the paused game, once nothing else lies over the middle of the screen.</summary>
/// <param name="context">The key of the words.</param>
public sealed class DialogTutorialType(string context) : BaseTutorialType
{
    public override void OnUpdate()
    {
        if (IsShown || UITree.HitTest(Screen.Size / 2) is not null)
            return;

        OnShow();
        Canvas?.ShowDialog(context, OnExit);
    }
}
