using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>The button that the tutorial is pointing at, if any.</summary>
    public UIButton? Highlighted => MasterCanvas.CurrentMasterCanvas?.tutorialCanvas.Highlighted;

    /// <summary>Taps what the tutorial is pointing at, and says whether there was anything.</summary>
    public bool FollowTutorial()
    {
        if (Highlighted is not { } button)
            return false;

        Tap(button);
        return true;
    }

    /// <summary>For a journey that starts from no save but is about something else.</summary>
    public void SkipTutorial()
    {
        Saved.TutorialData.LastTutorial = Saves.TutorialDone;
        TutorialManager.instance?.StartLastTutorial();
    }
}
