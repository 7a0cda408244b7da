using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>Has a crate dropped, and taps it until its popup is open.</summary>
    public void OpenAirDrop()
    {
        Battle.SpawnAirDrop();
        Wait(5);
        TapField((Battle.FindInChildren<AirDrop>() ?? throw Failure("No crate has come down.")).Node.Position);
        UntilScreen(EnumHUD.HUD_AIR_DROP);
    }
}
