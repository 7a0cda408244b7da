namespace Gravewall.Game.UI.Framework;

/// <summary>The layers of the interface, back to front.</summary>
public static class SortingOrders
{
    public const int MasterCanvas = 0;

    /// <summary>Above a master canvas's pages and bars, which a popup's backdrop must cover.</summary>
    public const int Popup = 20;

    /// <summary>Above any battle popup, since a shortage in one of them opens it, but under the reward popup.</summary>
    public const int BattleShop = 90;
    public const int Tooltip = 150;
    public const int FlyIns = 200;
    public const int Tutorial = 300;
    public const int LoadingView = 400;
    public const int BannerAd = 900;
    public const int TopLayer = 1000;
    public const int DebugConsole = 1100;

    /// <summary>Whichever canvas shows a toast, no popup of the top layer covers it.</summary>
    public const int Toast = 1100;

    public const int FullScreenAd = 1200;

    /// <summary>Gives the canvas this order, unless that would sink it behind what it lies in: then it draws in place.</summary>
    public static void RaiseTo(this UICanvas canvas, int order) =>
        canvas.SortingOrder = order > OrderOf(canvas.Node.Parent) ? order : null;

    private static int OrderOf(Node? node) =>
        node is null ? int.MinValue : node.Find<UICanvas>()?.SortingOrder ?? OrderOf(node.Parent);
}
