namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed partial class HUDAskExit : BaseHUD
{
    private static void OnQuitButtonClick() => World.Current.RequestQuit();
}
