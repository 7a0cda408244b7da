/*
 * Hands out the switch model that a controller was built with.
 */
namespace Gravewall.Game.DevTools.Clicker;

public abstract partial class SwitchModel;

public sealed partial class SwitchVibroModel : SwitchModel;

public partial class SwitcherController(SwitchModel model)
{
    public SwitchModel SwitchModel => model;
}
