/*
 * Accepts a map page and its index without drawing anything.
 */
namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MapItemUI : UIComponent
{
    public void Load(MapData mapData, int index) { }
}

public sealed partial class MapData;
