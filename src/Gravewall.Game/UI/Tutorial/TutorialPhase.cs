namespace Gravewall.Game.UI.Tutorial;

/// <summary>One lesson: steps in order. It takes over from any earlier phase when the player reaches its level.</summary>
public sealed class TutorialPhase : BaseState
{
    private readonly BaseTutorialBehavior[] _tutorialSteps;
    private int _currentTutoIndex;

    public TutorialPhase(int level, bool isInGame, params BaseTutorialBehavior[] tutorialSteps)
    {
        (this.level, this.isInGame, _tutorialSteps) = (level, isInGame, tutorialSteps);
        foreach (var step in tutorialSteps)
            step.Phase = this;
    }

    public IReadOnlyList<BaseTutorialBehavior> tutorialSteps => _tutorialSteps;

    public int level { get; }

    /// <summary>The phase counts the level of the running battle, not the campaign's progress.</summary>
    public bool isInGame { get; }

    public BaseTutorialBehavior? CurrentTutoStep => _tutorialSteps.ElementAtOrDefault(_currentTutoIndex);

    public int CurrentTutoIndex => _currentTutoIndex;

    public bool isComplete { get; private set; }

    /// <summary>Earlier phases than the current one are put out, and no longer watch their level.</summary>
    public bool IsActive { get; internal set; } = true;

    public bool _forced { get; private set; }

    /// <summary>
    /// Set once a step that allows it has shown; from then on leaving the screen ends the phase as if finished.
    /// </summary>
    public bool CanSkipNow { get; internal set; }

    public override void OnEnter() => Resume(0);

    /// <summary>
    /// Enters the phase at the last step that may be begun again at or before <paramref name="savedStep"/>, the step it was
    /// at, so that a restart repeats no gift that was already used; with nothing left to pick up there, the phase ends.
    /// </summary>
    public void Resume(int savedStep)
    {
        base.OnEnter();
        isComplete = false;
        var from = Math.Clamp(savedStep, 0, _tutorialSteps.Length - 1);
        while (from > 0 && _tutorialSteps[from].ResumesHere is null)
            from--;
        if (_tutorialSteps[from].ResumesHere is { } canResume && !canResume())
        {
            isComplete = true;
            OnExit();
            return;
        }

        StartTutorial(from);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!isComplete)
            CurrentTutoStep?.OnUpdate();
    }

    public override void Abandon()
    {
        base.Abandon();
        CurrentTutoStep?.Abandon();
    }

    /// <summary>Runs once a frame while the phase is active: it takes over once the player reaches its level.</summary>
    public void CheckForce(TutorialManager manager)
    {
        if (!IsActive || _forced || !HasReached(level, isInGame))
            return;

        _forced = true;
        manager.ForceToThisPhase(this);
    }

    public void OnChangeHUD()
    {
        if (CanSkipNow && !isComplete)
            OnExit();
    }

    public void StartTutorial(int index)
    {
        _currentTutoIndex = index;
        Data.TutorialData.LastTutorialStep = index;
        var step = _tutorialSteps[index];
        if (step.ResumesHere is not null)
            SaveManager.Instance.SetDataDirty();
        step.onExit = NextTutorial;
        step.OnEnter();
    }

    public void NextTutorial()
    {
        if (_currentTutoIndex + 1 < _tutorialSteps.Length)
        {
            StartTutorial(_currentTutoIndex + 1);
            return;
        }

        isComplete = true;
        OnExit();
    }
}
