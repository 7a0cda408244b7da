/*
 * Declares a Load that does nothing with its arguments.
 */
namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HeroButtonUI : UIComponent
{
    public void Load(HeroData hero, bool isUnlocked) { }
}
