/*
 * Offers an Initialize that ignores its arguments and does nothing.
 */
namespace Gravewall.Game.DevTools;

public sealed partial class DebugHeroPassiveRow : UIComponent
{
    public void Initialize(Character hero, EffectType passiveSkill, bool isEnabled) { }
}
