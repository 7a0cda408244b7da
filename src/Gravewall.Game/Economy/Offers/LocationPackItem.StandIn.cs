namespace Gravewall.Game.Economy.Offers;

public sealed partial class LocationPackItem : UIComponent
{
    public void Load(string locationId, Action onClose) { }
}
