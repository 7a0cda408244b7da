namespace Gravewall.Game.UI.Tutorial;

/// <summary>Runs the lessons in order. Each scene has one; only the index of the phase in progress is saved.</summary>
public sealed class TutorialManager : Component
{
    private readonly TutorialPhase[] _tutorialPhase = Lessons.Create();
    private EnumHUD _currentHUD;

    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    /// <summary>For developers: when not 0, the phase to begin with.</summary>
    public int testPhase { get; init; }

    public int CurrentTutorialPhaseIndex { get; private set; } = -1;

    public TutorialPhase? CurrentTutoPhase => _tutorialPhase.ElementAtOrDefault(CurrentTutorialPhaseIndex);

    public bool isComplete => CurrentTutorialPhaseIndex >= _tutorialPhase.Length;

    private static TutorialData Saved => SaveManager.Instance.Data.TutorialData;

    public void StartLastTutorial() => StartTutorial(Saved.LastTutorial);

    public void StartTutorial(int index)
    {
        CurrentTutoPhase?.Abandon();
        Saved.LastTutorial = CurrentTutorialPhaseIndex = index;
        SaveManager.Instance.SetDataDirty();
        if (CurrentTutoPhase is not { } phase)
            return;

        phase.onExit = NextTutorial;
        phase.OnEnter();
    }

    public void NextTutorial() => StartTutorial(CurrentTutorialPhaseIndex + 1);

    /// <summary>Only ever forwards, so that no lesson and none of its gifts comes twice.</summary>
    public void ForceToThisPhase(TutorialPhase phase)
    {
        var index = Array.IndexOf(_tutorialPhase, phase);
        if (CurrentTutoPhase is not null && index > CurrentTutorialPhaseIndex)
            StartTutorial(index);
    }

    public void OnShowHUD(EnumHUD hud)
    {
        if (hud != _currentHUD)
            CurrentTutoPhase?.OnChangeHUD();
        _currentHUD = hud;
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart() => StartTutorial(testPhase != 0 ? testPhase : Saved.LastTutorial);

    protected override void OnUpdate()
    {
        // While scenes change there are two managers, and the lesson belongs to the newer one.
        if (isComplete || instance != this || GameMaster.instance.IsSwitchingScene)
            return;

        foreach (var phase in _tutorialPhase)
        {
            if (phase.IsDue)
                ForceToThisPhase(phase);
        }

        CurrentTutoPhase?.OnUpdate();
    }

    protected override void OnDestroy()
    {
        if (CurrentTutoPhase is { CanSkipNow: true } && Saved.LastTutorial == CurrentTutorialPhaseIndex)
            Saved.LastTutorial++;
        CurrentTutoPhase?.Abandon();
    }
}
