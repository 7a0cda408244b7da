/*
 * Accepts reminder requests for the tab bar and ignores them.
 */
namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MainMenuTab : UIComponent
{
    public void ShowReminder(EnumHUD hud, bool isShow, int quantity) { }
}
