/*
 * Registers the builders of the four scenes and the templates of four boot objects. For a scene,
 * Register passes on a builder rather than finished nodes, so its content is made when the builder
 * runs. Members looks its group up only then, so templates that other areas add after Register
 * still join, provided they are in the catalogue before the scene is built.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Services.Social;

namespace Gravewall.Game.Core.Boot;

/// <summary>The four scenes and what the boot instantiates. Other areas add to a scene by <see cref="TemplateGroup"/>.</summary>
internal sealed class SceneAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        new Template(GameConstant.SCENE_SPLASH, () => new Node().Containing(new SplashScreenCanvas())),
        new Template(GameConstant.SCENE_LOADING, LoadingScene),
        new Template(GameConstant.SCENE_MAIN_MENU, () => new Node().Containing(Members(TemplateGroup.HomeScene))),
        new Template(GameConstant.SCENE_GAME_PLAY, BattleScene),
        Template.Of<ResourceManager>(GameMaster.ResourcesManagerAddress),
        Template.Of<PoolSetup>(GameMaster.PoolAddress),
        Template.Of<HUDGameLoading>(nameof(HUDGameLoading)),
        Template.Of<HUDLoading>(nameof(HUDLoading), TemplateGroup.BootPool));

    /// <summary>
    /// The managers are listed ahead of the group's members, so they are constructed first.
    /// </summary>
    private static Node LoadingScene() =>
        new Node()
            .Containing(
                new GameMaster(),
                new AssetCatalogManager(),
                new UpdateManager(),
                new DesignManager(),
                new SaveManager(),
                new TimeService(),
                new NetworkDetector(),
                new AudioSystem(),
                new LocalizeController(),
                new AnalyticsManager(),
                new RemoteConfigSystem(),
                new SocialSdk(),
                new SocialLogin(),
                new CloudStoreSystem(),
                new AdsManager(),
                new NotificationManager(),
                new TopLayerCanvas())
            .Containing(Members(TemplateGroup.LoadingScene));

    private static Node BattleScene()
    {
        var scene = new Node().Containing(Members(TemplateGroup.BattleScene));
        // The group has to be built first, because MainGameContext takes the GamePlayController
        // found among its nodes. With none there, the scene is returned without a context.
        return scene.FindInChildren<GamePlayController>() is { } battle ? scene.Containing(new MainGameContext(battle)) : scene;
    }

    private static Node[] Members(string group) => [.. Catalogue.InGroup(group).Select(template => template.Build())];
}
