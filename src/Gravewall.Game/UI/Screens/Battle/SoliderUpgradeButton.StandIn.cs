/*
 * Finds the battle character by HeroID on each read, and gives null when no gameplay controller
 * exists.
 */
namespace Gravewall.Game.UI.Screens.Battle;

public partial class SoliderUpgradeButton : UIComponent
{
    public string HeroID { get; set; } = "";
    public Character? character => GamePlayController.instance?.GetCharacter(HeroID);
}
