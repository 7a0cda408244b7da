/*
 * Builds a plain home canvas whose two buttons start an idle or a campaign game straight through
 * GameMaster. OnCreate publishes the canvas so that instance can find it. Requests to show the
 * tabs or the currency have no effect.
 */
namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MainMenuCanvas : CanvasContainDialog
{
    public static MainMenuCanvas? instance => Instances.Find<MainMenuCanvas>();

    public void ShowTab(bool isShow) { }

    public void ShowCurrency(bool isShow) { }

    protected override Node Build() =>
        BuildMasterCanvas(
            new Node().Fill().Containing(
                PageBackground(),
                Row(Space.Large,
                    IconButton("Idle", "idle", () => GameMaster.instance.GoToSceneGame(GameMode.IDLE_MODE, 0)),
                    IconButton("Campaign", "campaign", () => GameMaster.instance.GoToSceneGame(GameMode.CAMPAIGN_MODE, 1)))));

    protected override void OnCreate()
    {
        Instances.Set(this);
        MasterCanvas.CurrentMasterCanvas = this;
    }
}

/// <summary>
/// Adds the canvas to the catalogue under its type name, in the home scene's group.
/// </summary>
internal sealed class HomeSceneStandIn : IAssetSet
{
    public void Register() => Catalogue.Add(Template.Of<MainMenuCanvas>(nameof(MainMenuCanvas), TemplateGroup.HomeScene));
}
