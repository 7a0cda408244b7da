/*
 * Offers Init and ResetLayer calls that do nothing.
 */
namespace Gravewall.Game.Economy.Offers;

public sealed partial class HeroPromoManager : UIComponent
{
    public void Init() { }

    public void ResetLayer() { }
}
