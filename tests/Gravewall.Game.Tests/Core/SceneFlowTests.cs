/*
 * Follows the game through its scene switches: boot to battle or home, home to battle and back,
 * and the loads that come late or bring nothing. Most tests start a whole game, request a switch
 * from the game master and then run frames until a state appears. Timing is measured in the
 * player's own seconds, which do not follow the game's clock. Further tests compare counts of live
 * objects and weak references to show that nothing piles up.
 */
using System.Runtime.CompilerServices;
using Gravewall.Game.Battle;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Boot;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Home;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

public sealed class SceneFlowTests
{
    private static GameMaster Master => GameMaster.instance;

    private static UserData Save => SaveManager.Instance.Data;

    [Fact]
    public void A_first_launch_goes_straight_into_battle_and_the_next_one_home()
    {
        using var player = Player.Start();
        player.Until(() => Instances.Find<GameMaster>() is not null);
        List<float> percentages = [];
        // The handler can only be attached once the master exists, and must be in place before the
        // first report for the full list to match.
        Master.LoadingPercentChanged += percentages.Add;
        player.UntilText($"v{GravewallGame.Version}");

        // Waiting for either scene lets a wrong arrival at home fail the next check at once
        // instead of running into a time-out.
        player.Until(() => player.IsInBattle || SceneLoader.IsLoaded(GameConstant.SCENE_MAIN_MENU));
        Assert.True(player.IsInBattle);
        Assert.Equal([10, 15, 17, 20, 30, 25, 100], percentages);
        Assert.Equal(GameMode.CAMPAIGN_MODE, Master.currentMode);

        // The restart keeps the save from the first launch, whose battle is why the game now goes
        // home.
        player.Restart();
        player.UntilHome();
        Assert.False(Save.MetaData.FirstTimeJoinGame);
    }

    [Fact]
    public void The_first_battle_loads_its_obstacles_and_asks_for_its_scenery_before_its_scene_loads()
    {
        using var player = Player.Start();
        player.UntilBooted();
        player.Until(
            () => ResourceManager.instance.mapObstacleDataSo is not null && MeshWarming.Pending.Count > 1, goal: "the loads");
        Assert.False(SceneLoader.IsLoaded(GameConstant.SCENE_GAME_PLAY));
        // A copy is taken because the pending list changes while warming goes on.
        HashSet<Model> asked = [.. MeshWarming.Pending];

        player.Until(() => GamePlayController.instance is { gameLevel._mapDecor: not null }, goal: "the map");
        var scenery = GamePlayController.instance!.gameLevel._mapDecor!.FindAllInChildren<ModelView>().Select(view => view.Model);
        // The first argument is the larger set: each model in the scenery must have been asked
        // for, while extra requests are allowed.
        Assert.Subset(asked, scenery.ToHashSet());
    }

    [Fact]
    public void The_first_battle_loads_its_scene_within_the_opening_pause_and_begins_when_it_is_over()
    {
        using var player = Player.Start();
        player.UntilBooted();
        var switchedAt = player.SecondsPlayed;
        // The loading view is kept in a variable now, so that its hiding can be watched later.
        var loading = TopLayerCanvas.instance.GetHUD(EnumHUD.HUD_LOADING);
        Assert.NotNull(loading);

        player.Until(() => MainGameContext.instance is not null, goal: "the battle scene");
        Assert.True(player.SecondsPlayed - switchedAt < 0.5f, "The battle scene came after the opening pause.");
        player.Until(() => GamePlayController.instance is { gameLevel: not null }, goal: "the battle's set-up");
        // The set-up must wait out the half-second pause although the scene is there sooner. The
        // margin of 0.05 seconds is three frames at 60 a second.
        Assert.InRange(player.SecondsPlayed - switchedAt, 0.5f, 0.55f);

        // Then the set-up's pause, and the boot screen's.
        player.Until(() => loading.IsHidden, goal: "the battle");
        // The set-up's pause adds about 0.7 seconds to the first 0.5, and the boot screen lifts
        // about 0.3 seconds after that.
        Assert.InRange(player.SecondsPlayed - switchedAt, 1.2f, 1.25f);
        player.Until(() => TopLayerCanvas.instance.HudGameLoading.IsHidden, goal: "the boot screen's lifting");
        Assert.InRange(player.SecondsPlayed - switchedAt, 1.5f, 1.55f);
    }

    [Fact]
    public void The_boot_screen_lifts_half_a_second_of_the_players_time_after_home_appears()
    {
        // As long as a slow machine's first frames at home, of which the game's clock counts less than half.
        const float LongFrame = 0.25f;
        using var player = Player.Start(new PlayerSetup { Data = Saves.AtLevel(5), FrameSeconds = LongFrame });
        player.Until(() => SceneLoader.IsLoaded(GameConstant.SCENE_MAIN_MENU));
        var appearedAt = player.SecondsPlayed;

        player.Until(() => TopLayerCanvas.instance.HudGameLoading.IsHidden);

        // Both moments are seen only at frame ends, so two long frames of slack are allowed, up to
        // one second in all.
        Assert.InRange(player.SecondsPlayed - appearedAt, 0.5f, 0.5f + (2 * LongFrame));
    }

    [Fact]
    public void Every_switch_growls_and_refuses_the_back_key()
    {
        using var player = Player.StartAtHome();
        // The second entry into battle shows that the growl and the refusal also work after a
        // return home.
        Action[] switches = [EnterCampaign, Master.BackToMenuScene, EnterCampaign];
        foreach (var start in switches)
        {
            start();
            player.UntilText("Grrr . . .", timeout: 0.8f);
            player.Key(Engine.Input.Key.Escape);
            player.UntilText("You can't go back from this screen", timeout: 0.3f);
            player.Until(() => player.IsAtHome || player.IsInBattle);
            player.Wait(1);
        }
    }

    [Fact]
    public void A_second_request_during_a_switch_is_ignored()
    {
        using var player = Player.StartAtHome();
        Master.QuickPlayCampaignLevel(1);
        // One frame lets the first switch get under way, so the next two requests arrive during
        // it.
        player.Step();

        Master.QuickPlayCampaignLevel(7);
        Master.GoToSceneGame(GameMode.IDLE_MODE, 0);
        player.UntilBattle();

        Assert.Equal((GameMode.CAMPAIGN_MODE, 1), (Master.currentMode, Save.GameData.CampaignProgress.CurrentLevel));
        // A single battle context shows that the ignored requests did not load a second scene
        // either.
        Assert.Single(player.World.Root.FindAllInChildren<MainGameContext>());
    }

    [Fact]
    public void Going_home_stops_the_battle_before_the_loading_screen_has_covered_it()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        player.Until(() => player.Battle.waveController.zombiesOnTheWawe.Count > 0, timeout: 30);
        var zombie = player.Battle.waveController.zombiesOnTheWawe[0].Node;
        player.Wait(0.2f);

        Master.BackToMenuScene();
        // The place is noted after the request, so any step taken during the next 0.4 seconds
        // fails the test.
        var place = zombie.Position;
        player.Wait(0.4f);

        Assert.Equal(place, zombie.Position);
    }

    [Fact]
    public void Idle_play_time_is_counted_once_and_only_after_the_battle_began()
    {
        using var player = Player.StartAtHome();
        Master.GoToSceneGame(GameMode.IDLE_MODE, 0);
        player.Until(() => GamePlayController.instance is not null);
        // The battle is left as soon as its controller exists, before play began, so almost no
        // time may be counted.
        Master.ReturnFromBattle();
        Assert.InRange(Save.GameData.IdleProgress.TotalTimePlayed, 0, 1);

        player.UntilBattle();
        player.Wait(10);
        // Leaving is asked for three times. Counting each would give about 30 seconds, but the
        // range allows only the ten that were played and the moments around them.
        Master.BackToMenuScene();
        Master.BackToMenuScene();
        Master.ReturnFromBattle();
        player.UntilHome();

        Assert.InRange(Save.GameData.IdleProgress.TotalTimePlayed, 10, 13);
    }

    [Fact]
    public void Switching_back_and_forth_leaves_nothing_behind()
    {
        using var player = Player.StartAtHome();
        RoundTrip();
        // The baseline is taken after one round trip, so that things made on first use and then
        // kept do not count as left behind.
        var afterTheFirst = Census();

        for (var i = 0; i < 5; i++)
            RoundTrip();

        Assert.Equal(afterTheFirst, Census());

        void RoundTrip()
        {
            EnterCampaign();
            player.UntilBattle();
            Master.BackToMenuScene();
            player.UntilHome();
        }

        // What waits in the pool is kept on purpose, and how much that is depends on the course of the battles.
        (int Listeners, int Routines, int Tweens, int Objects) Census() => (
            EventSystemServiceStatic.ListenerCount,
            Scheduler.RoutineCount,
            Scheduler.TweenCount,
            player.World.Root.Children.Where(top => top.IsActive)
                .Sum(top => top.SelfAndDescendants(includeInactive: true).Count()));
    }

    [Fact]
    public void A_battle_scene_that_is_late_is_reported_and_still_started()
    {
        const string TimeOut = "Load Scene Game TIMEOUT!!!!";
        using var player = Player.StartAtHome(new PlayerSetup { ExpectedErrors = [TimeOut] });

        // Each frame is now longer than the whole time-out.
        Clock.Scale = 600;
        EnterCampaign();
        player.Until(() => MainGameContext.instance is not null);
        // Normal speed returns before the battle starts, so the long frames affect only the wait
        // for the scene.
        Clock.Scale = 1;

        player.Until(() => GamePlayController.instance is { IsInited: true });
        Assert.Single(player.Logged, line => line.Text == TimeOut);
    }

    [Fact]
    public void A_battle_scene_that_brings_no_battle_leads_back_home()
    {
        using var player = Player.StartAtHome(new PlayerSetup { ExpectedErrors = ["MainGameContext is null!!!!"] });
        EnterCampaign();

        // The switch hears of the finished load a frame after the scene appears.
        player.Until(() => MainGameContext.instance is not null);
        // The context is removed in the frame between the scene's appearance and the switch's look
        // at it, which makes the scene seem to bring no battle.
        MainGameContext.instance?.Remove();

        player.UntilHome();
        // Going home must also unload the battle scene that failed.
        Assert.False(SceneLoader.IsLoaded(GameConstant.SCENE_GAME_PLAY));
    }

    [Fact]
    public void Scenes_that_were_played_and_left_do_not_pile_up_in_memory()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(40) });
        List<WeakReference> homes = [];

        foreach (var mode in new[] { GameMode.CAMPAIGN_MODE, GameMode.IDLE_MODE, GameMode.CAMPAIGN_MODE })
        {
            // The home screen is noted before each battle replaces it. The one shown at the end is
            // not in the list, so all three must be collectable.
            homes.Add(WatchHome(player));
            player.EnterBattle(mode);
            player.Wait(5);
            player.LeaveBattle();
            player.Wait(6);
        }

        GC.Collect();
        Assert.Equal(0, homes.Count(home => home.IsAlive));
    }

    /// <summary>Apart from the test, whose own temporaries would keep the screen alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchHome(Player player) => new(player.Find<HUDHomeMenu>());

    private static void EnterCampaign() => Master.GoToSceneGame(GameMode.CAMPAIGN_MODE, 1);
}
