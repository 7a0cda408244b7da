/*
 * Offers a side button that opens the mission screen, if a master canvas exists.
 */
namespace Gravewall.Game.Progression.Missions;

public sealed partial class ButtonMission : UIComponent
{
    public void ResetLayer() { }

    protected override Node Build() =>
        SideButton("HOME_MISSIONS", "mission", () => MasterCanvas.CurrentMasterCanvas?.ShowHUD(EnumHUD.HUD_MISSION));
}
