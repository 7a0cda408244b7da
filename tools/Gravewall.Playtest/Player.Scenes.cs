using Gravewall.Game.Core;
using Gravewall.Game.Core.Boot;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>The home scene is up and no loading screen covers it.</summary>
    public bool IsAtHome => IsShowing(GameConstant.SCENE_MAIN_MENU);

    /// <summary>The battle scene is up and no loading screen covers it.</summary>
    public bool IsInBattle => IsShowing(GameConstant.SCENE_GAME_PLAY);

    /// <summary>
    /// Boots to the home screen. Without a save, a first launch makes one and is closed before its battle begins.
    /// </summary>
    public static Player StartAtHome(PlayerSetup? setup = null)
    {
        var player = Start(setup);
        player.UntilBooted();
        player.SkipTutorial();
        if (GameMaster.instance.currentMode != GameMode.NONE)
            player.Restart();
        player.UntilHome();
        player.DeclineHeroOffer();
        return player;
    }

    /// <summary>Steps a game just launched until every system has started; neither home nor a battle is loaded yet.</summary>
    public void UntilBooted()
    {
        World.MakeCurrent();
        var isLoaded = false;
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.GAME_LOADED, () => isLoaded = true);
        Until(() => isLoaded, goal: "the end of the boot");
    }

    public void UntilHome(float timeout = DefaultTimeout) => Until(() => IsAtHome, timeout, "the home scene");

    public void UntilBattle(float timeout = DefaultTimeout) => Until(() => IsInBattle, timeout, "the battle scene");

    private bool IsShowing(string scene)
    {
        World.MakeCurrent();
        return SceneLoader.IsLoaded(scene)
            && !GameMaster.instance.IsSwitchingScene
            && !TopLayerCanvas.instance.HudGameLoading.IsRunning
            && TopLayerCanvas.instance.GetHUD(EnumHUD.HUD_LOADING) is not { IsRunning: true }
            && !World.Root.Children.Any(top => top.Find<SplashScreenCanvas>() is not null);
    }
}
