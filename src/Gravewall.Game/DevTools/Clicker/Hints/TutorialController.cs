/*
 * Walks through an array of step objects, showing the current one and storing its index in the
 * preferences. SetStep does the moving, and Show does all the switching.
 */
using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Hints;

/// <summary>Shows the clicker's lesson one step object at a time, and remembers the step.</summary>
public sealed class TutorialController(params Node[] tutSteps) : Component
{
    private const string StepKey = "tutstep";

    public int tutStepNumb { get; private set; }

    public FingerHint? fingerHint { get; init; }

    public SwipeHint? swipeHint { get; init; }

    /// <summary>A tooltip that no step shows.</summary>
    public Node? tapTooltip { get; init; }

    public void HideCurrentStep() => Show(tutStepNumb, false);

    public void ShowStep(int step) => Show(step, true);

    /// <summary>
    /// Makes the step current and stored but leaves it hidden, until ShowStep is called for it.
    /// </summary>
    public void PrepareState(int step)
    {
        SetStep(step);
        HideCurrentStep();
    }

    public void SetStep(int step)
    {
        // Hides the step before the new one, not the current one, so steps should advance by one.
        Show(step - 1, false);
        Log.Info(FormattableString.Invariant($"PREV STEP {step - 1} CURRENT STEP {step} MAX STE {tutSteps.Length}"));
        if (tutStepNumb >= tutSteps.Length)
            return;

        Preferences.SetInt(StepKey, step);
        ShowStep(step > tutSteps.Length ? step - 1 : step);
        tutStepNumb = step;
    }

    protected override void OnCreate()
    {
        tutStepNumb = Preferences.GetInt(StepKey);
        Preferences.SetInt(StepKey, 1);
    }

    protected override void OnStart() => this.Inject();

    /// <summary>
    /// An index outside the array, such as the -1 that SetStep(0) passes, finds nothing and is
    /// ignored.
    /// </summary>
    private void Show(int index, bool isShown) => tutSteps.ElementAtOrDefault(index)?.IsActive = isShown;
}
