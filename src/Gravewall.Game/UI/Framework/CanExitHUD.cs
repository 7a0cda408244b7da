namespace Gravewall.Game.UI.Framework;

/// <summary>A main page of the home scene: going back from it asks whether to leave the game.</summary>
public abstract class CanExitHUD : BaseHUD
{
    public override void OnButtonBack() => MasterCanvas.CurrentMasterCanvas?.ShowHUD(EnumHUD.HUD_ASK_EXIT);
}
