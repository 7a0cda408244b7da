/*
 * Offers the instance lookup and two entry points that do nothing when called.
 */
namespace Gravewall.Game.UI.Tutorial;

public sealed partial class TutorialManager : Component
{
    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    public void OnShowHUD(EnumHUD hud) { }

    public void StartLastTutorial() { }
}
