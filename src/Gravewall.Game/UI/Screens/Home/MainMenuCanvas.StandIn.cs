namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MainMenuCanvas : CanvasContainDialog
{
    public static MainMenuCanvas? instance => Instances.Find<MainMenuCanvas>();

    public void ShowTab(bool isShow) { }

    public void ShowCurrency(bool isShow) { }
}
