/*
 * Binds the framework's config, upgrade controller and views, registers its level command and then
 * runs the starter. The base class calls the Bind overrides in its own order before Init, so
 * Starter.Init runs with the bindings in place.
 */
using Gravewall.Game.Core.Views;
using Gravewall.Game.DevTools.Clicker.Locations;
using Gravewall.Game.DevTools.Clicker.Panels;
using Gravewall.Game.DevTools.Clicker.Upgrades;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Core.Composition;

/// <summary>
/// The composition root of the idle-clicker framework. No scene holds it: <see cref="GameMaster"/> starts the game.
/// </summary>
public sealed class ContextMain(Starter starter) : BaseMainContext
{
    public GameConfig gameConfig { get; init; } = new();

    public UpgradebleObjectsController? upgradebleObjectsController { get; init; }

    public LoaderView? loaderView { get; init; }

    public GamePlayView? gamePlayView { get; init; }

    public GamePanelView? gamePanelView { get; init; }

    public LevelUpPanelView? levelUpPanelView { get; init; }

    public SettingPanelView? offlineIncomePanelView { get; init; }

    public LevelCheatPanelView? levelCheatPanelView { get; init; }

    public LocationItemPanelView? locationItemPanelView { get; init; }

    public override void Init()
    {
        base.Init();
        starter.Init();
    }

    protected override void BindConfigs() => Container.Bind(gameConfig);

    protected override void BindComponents() => Container.Bind(upgradebleObjectsController);

    protected override void BindView()
    {
        // The key is the property's declared type, inferred as T, not the type of the instance. A
        // second property of the same type would replace the first. A view left unset is bound as
        // null, and Resolve then returns the same null as for a type never bound.
        Container.Bind(loaderView);
        Container.Bind(gamePlayView);
        Container.Bind(gamePanelView);
        Container.Bind(levelUpPanelView);
        Container.Bind(offlineIncomePanelView);
        Container.Bind(levelCheatPanelView);
        Container.Bind(locationItemPanelView);
    }

    protected override void BindCommands() => Container.RegisterCommand<LevelLoadedCommand>();
}
