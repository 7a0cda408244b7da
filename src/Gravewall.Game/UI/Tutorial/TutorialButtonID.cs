namespace Gravewall.Game.UI.Tutorial;

/// <summary>Lets the tutorial point at the button on the same object.</summary>
/// <param name="id">What the lessons call it.</param>
public class TutorialButtonID(string id) : Component
{
    public string id { get; set; } = id;

    /// <summary>The mark that shows while the button is the target: one placed with it, or one that the tutorial made.</summary>
    public Node? focusArrow { get; set; }

    /// <summary>A lesson has pointed at the button.</summary>
    public bool _active { get; private set; }

    public void OnActive() => _active = true;
}

/// <summary>
/// A button whose lesson starts again from its first step when <see cref="target"/> comes back on screen, as when the player
/// has found a way back to where the lesson began.
/// </summary>
public sealed class TutorialButtonRestartStep(string id, int tutorialPhase, Node target) : TutorialButtonID(id)
{
    private bool _isTargetVisible;

    public int tutorialPhase { get; } = tutorialPhase;

    public Node target { get; } = target;

    protected override void OnUpdate()
    {
        var isVisible = target.IsActiveInHierarchy;
        if (isVisible && !_isTargetVisible && _active && TutorialManager.instance is { } manager
            && manager.CurrentTutorialPhaseIndex == tutorialPhase)
        {
            manager.StartLastTutorial();
        }

        _isTargetVisible = isVisible;
    }
}
