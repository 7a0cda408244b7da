/*
 * Answers calls to pause and clean up the mini game without running a fight.
 */
namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MiniGameController : BaseSystem<MiniGameController>
{
    public static MiniGameController? instance => Instances.Find<MiniGameController>();

    public void CleanUp() { }

    public void SetPauseMiniGame(bool isPaused) { }
}
