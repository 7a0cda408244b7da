/*
 * Accepts a location id and a close callback and does nothing with either.
 */
namespace Gravewall.Game.Economy.Offers;

public sealed partial class LocationPackItem : UIComponent
{
    public void Load(string locationID) { }

    public void SetOnCloseCallback(Action callback) { }
}
