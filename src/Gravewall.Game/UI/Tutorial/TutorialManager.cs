namespace Gravewall.Game.UI.Tutorial;

/// <summary>Runs the lessons in order. Each scene has one; only the index of the phase in progress is saved.</summary>
public sealed class TutorialManager : Component
{
    private readonly TutorialPhase[] _tutorialPhase = Lessons.Create();
    private EnumHUD _currentHUD;
    private bool _hasStarted;
    private bool _resumesAfterDefeat;

    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    /// <summary>For developers: when not 0, the phase to begin with.</summary>
    public int testPhase { get; init; }

    public IReadOnlyList<TutorialPhase> tutorialPhase => _tutorialPhase;

    public int CurrentTutorialPhaseIndex { get; private set; }

    public TutorialPhase? CurrentTutoPhase => _tutorialPhase.ElementAtOrDefault(CurrentTutorialPhaseIndex);

    public bool isComplete { get; private set; }

    private static TutorialData Saved => SaveManager.Instance.Data.TutorialData;

    public void StartLastTutorial() => StartTutorial(Saved.LastTutorial);

    /// <summary>
    /// The index is saved before the phase is entered, so that a phase that ends at once is not saved again. The phase that
    /// was under way picks up at its saved step, any other begins at its first.
    /// </summary>
    public void StartTutorial(int index)
    {
        _hasStarted = true;
        var savedStep = Saved.LastTutorial == index ? Saved.LastTutorialStep : 0;
        if (_tutorialPhase.ElementAtOrDefault(CurrentTutorialPhaseIndex) is { isExited: false } running)
            running.Abandon();
        StopAllTutorialBeforeIndex(index);
        if (index >= _tutorialPhase.Length)
        {
            (CurrentTutorialPhaseIndex, isComplete) = (Math.Max(index, _tutorialPhase.Length), true);
            return;
        }

        (CurrentTutorialPhaseIndex, isComplete) = (index, false);
        SaveCompleteCurrentTutorial();
        var phase = _tutorialPhase[index];
        phase.onExit = NextTutorial;
        phase.Resume(savedStep);
    }

    public void NextTutorial()
    {
        SaveNextPhase();
        StartTutorial(CurrentTutorialPhaseIndex + 1);
    }

    /// <summary>Only ever forwards, and only once running, so that no lesson and none of its gifts comes twice.</summary>
    public void ForceToThisPhase(TutorialPhase phase)
    {
        var index = Array.IndexOf(_tutorialPhase, phase);
        if (_hasStarted && !isComplete && index > CurrentTutorialPhaseIndex)
            StartTutorial(index);
    }

    public void SaveCompleteCurrentTutorial()
    {
        Saved.LastTutorial = CurrentTutorialPhaseIndex;
        SaveManager.Instance.SetDataDirty();
    }

    public void StopAllTutorialBeforeIndex(int index)
    {
        for (var i = 0; i < _tutorialPhase.Length; i++)
            _tutorialPhase[i].IsActive = i >= index;
    }

    /// <summary>Once a phase may be skipped, opening another screen ends it as if finished.</summary>
    public void OnShowHUD(EnumHUD hud)
    {
        if (isComplete)
            return;

        if (hud != _currentHUD)
            CurrentTutoPhase?.OnChangeHUD();
        _currentHUD = hud;
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        EventSystemServiceStatic.AddListener(null, EVENT_NAME.CASTLE_DEFEATED, OnBattleLost);
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnUpdate()
    {
        // While scenes change there are two managers, and the lesson belongs to the newer one.
        if (!_hasStarted || isComplete || instance != this || GameMaster.instance.IsSwitchingScene)
            return;

        if (_resumesAfterDefeat)
        {
            if (GamePlayController.instance is not { IsFighting: true })
                return;

            _resumesAfterDefeat = false;
            StartLastTutorial();
        }

        foreach (var phase in _tutorialPhase)
            phase.CheckForce(this);
        CurrentTutoPhase?.OnUpdate();
    }

    /// <summary>A phase that could be skipped counts as finished when its scene goes, and so when the game is closed.</summary>
    protected override void OnDestroy()
    {
        if (CurrentTutoPhase is not { } phase || phase.isExited)
            return;

        phase.Abandon();
        if (phase.CanSkipNow && !phase.isComplete && Saved.LastTutorial == CurrentTutorialPhaseIndex)
            SaveNextPhase();
    }

    protected override void OnQuit()
    {
        if (instance == this && CurrentTutoPhase is { isExited: false, CanSkipNow: true, isComplete: false }
            && Saved.LastTutorial == CurrentTutorialPhaseIndex)
        {
            SaveNextPhase();
        }
    }

    private void SaveNextPhase()
    {
        (Saved.LastTutorial, Saved.LastTutorialStep) = (CurrentTutorialPhaseIndex + 1, 0);
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>
    /// A lesson gives way to the defeat, and begins again once the level is replayed or the wall revived, since what it
    /// waited for may be gone.
    /// </summary>
    private void OnBattleLost()
    {
        if (!_hasStarted || isComplete || instance != this)
            return;

        CurrentTutoPhase?.Abandon();
        _resumesAfterDefeat = true;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => Instances.Find<SaveManager>() is { IsLoaded: true });
        if (testPhase != 0)
            (Saved.LastTutorial, Saved.LastTutorialStep) = (testPhase, 0);
        if (!_hasStarted)
            StartLastTutorial();
    }
}
