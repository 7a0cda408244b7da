/*
 * Lays out the tab as a top column, empty until LoadParts fills it, and a loading page with a
 * spinner that stays until the parts are ready.
 */
namespace Gravewall.Game.UI.Screens.Equipment;

public sealed partial class HUDEquipment
{
    protected override Node Build() =>
        TabPage(OnButtonBack, _content = Column(0).Aligned(Anchor.Top))
            .Containing(_loadingIcon = PageBackground().Named("Loading").Containing(Spinner()));
}
