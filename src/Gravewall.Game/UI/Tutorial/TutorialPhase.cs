namespace Gravewall.Game.UI.Tutorial;

/// <summary>One lesson: steps in order. It takes over from any earlier phase when the player reaches its level.</summary>
/// <param name="isInGame">Counts the level of the running battle, not the campaign's progress.</param>
public sealed class TutorialPhase(int level, bool isInGame, params BaseTutorialBehavior[] tutorialSteps) : BaseState
{
    private int _currentTutoIndex;

    public BaseTutorialBehavior? CurrentTutoStep => tutorialSteps.ElementAtOrDefault(_currentTutoIndex);

    public bool IsDue => HasReached(level, isInGame);

    public bool CanSkipNow => CurrentTutoStep?.behaviorType is { CanSkipInThisStep: true, IsShown: true };

    public override void OnEnter()
    {
        base.OnEnter();
        StartTutorial(0);
    }

    public override void OnUpdate() => CurrentTutoStep?.OnUpdate();

    public override void Abandon()
    {
        base.Abandon();
        CurrentTutoStep?.Abandon();
    }

    public void OnChangeHUD()
    {
        if (CanSkipNow)
            OnExit();
    }

    private void StartTutorial(int index)
    {
        _currentTutoIndex = index;
        if (CurrentTutoStep is not { } step)
        {
            OnExit();
            return;
        }

        SaveManager.Instance.Data.TutorialData.LastTutorialStep = index;
        step.onExit = () => StartTutorial(index + 1);
        step.OnEnter();
    }
}
