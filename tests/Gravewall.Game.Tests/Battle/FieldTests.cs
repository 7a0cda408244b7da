/*
 * Plays short battles through a scripted player and checks what happens on the field apart from
 * the winning and losing of levels: pay, the castle wall, tap hints, air drops, obstacles, the
 * team's seats and what a battle leaves behind. Each test starts a world from a made-up save,
 * brings about one event, lets game time run with Wait, Step or Until, and then reads the live
 * battle objects or the saved inventory. Kills, blows and crates are often triggered directly, so
 * that a check does not hang on the course of the fight. Many waits sit just before and just after
 * the moment at which something is due.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Core.Views;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle;

public sealed class FieldTests
{
    [Fact]
    public void Kills_pay_at_once_with_the_talent_and_their_coins_follow_later()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8, save => Research(save, "HAND_OF_MIDAS", 0.15f)));
        var gold = player.SavedInventory.TotalGold;

        var kill = new KilledZombieInfoStruct { gameMode = GameMode.CAMPAIGN_MODE, killReward = 10 };
        for (var i = 0; i < 40; i++)
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_KILLED, kill);

        // The wallet gains 11 for each kill, since 10 * 1.15 = 11.5 is cut to whole gold kill by
        // kill; rounding only the sum would give 460. The level's own earnings leave the talent
        // out: 40 * 10 = 400.
        Assert.Equal((gold + 440, 400), (player.SavedInventory.TotalGold, player.Battle.currentLevelEarn?.value));
        player.Wait(4.9f);
        // Forty kills show only 30 coins, and those are back in the pool 5.6 s after the kills.
        // The gold was checked before any time passed, so it cannot depend on the coins landing.
        Assert.Equal(30, Pool.ActiveCount(POOL_PREF.COIN_3D));
        player.Wait(0.7f);
        Assert.Equal(0, Pool.ActiveCount(POOL_PREF.COIN_3D));
    }

    /// <summary>
    /// A range of 5 still counts as melee and 6 as ranged: 50 less 50% is 25, and 50 less 20% is
    /// 40. A negative blow must neither hurt the castle nor lift it above its starting health.
    /// </summary>
    [Theory]
    [InlineData(6, 50, 40)]
    [InlineData(5, 50, 25)]
    [InlineData(0, -50, 0)]
    public void The_block_talents_soften_blows_by_their_range(float range, float damage, float lost)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8, save =>
        {
            Research(save, "RANGE_BLOCK", 20);
            Research(save, "MELEE_BLOCK", 50);
        }));
        var castle = player.Battle.CastleHP;

        castle.SetDamage(damage, range: range);

        Assert.Equal(lost, castle.startHp - castle.CurrentHp, tolerance: 0.01f);
    }

    [Fact]
    public void A_wall_under_steady_blows_warms_a_little_at_each_and_eases_back_instead_of_blinking()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        var castle = player.Battle.CastleHP;
        var barrier = castle.meshBarriers[0];
        var normal = barrier.Tint;
        var shades = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            // A blow lands on every third frame, which leaves two frames between blows for the
            // tint to ease back.
            if (frame % 3 == 0)
                castle.SetDamage(1);
            player.Step();
            // Turning red takes green out of the tint, so this ratio is 1 at the wall's own colour
            // and falls as it warms.
            shades.Add(barrier.Tint.G / normal.G);
        }

        // Partly red at the most, and back to its own colour by small steps, never in one jump.
        Assert.InRange(shades.Min(), 0.7f, 0.9f);
        // Each shade is paired with the one after it. Only the way back up is limited, to less
        // than 0.1 a frame; a blow may darken the wall in one step.
        Assert.All(shades.Zip(shades.Skip(1)), step => Assert.True(step.Second - step.First < 0.1f, $"{step}"));
        Assert.Contains(1, shades);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_first_levels_hint_at_tapping_five_seconds_after_the_last_tap(int level, bool hints)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(level));
        // The idle time before the tap tells a count that starts at the tap from one that starts
        // with the battle. Measured from the tap, the checks fall at 4.8 s, 5.8 s and 9.3 s, and
        // by the last one the hint must have gone again.
        player.Wait(3);
        player.TapField(-5 * Vec3.UnitX);

        player.Wait(4.8f);
        Assert.False(IsHinting());
        player.Wait(1);
        Assert.Equal(hints, IsHinting());
        player.Wait(3.5f);
        Assert.False(IsHinting());

        bool IsHinting() => player.See().All<HintTapOnScreen>().Any();
    }

    [Fact]
    public void The_tap_hint_gives_way_to_a_lesson_at_once_and_waits_until_it_is_over()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(2));
        player.Until(IsHinting, timeout: 10);

        var lesson = MasterCanvas.CurrentMasterCanvas!.tutorialCanvas;
        lesson.ShowDialog("TUTORIAL_TAP", lesson.Clear);
        player.Step();
        Assert.False(IsHinting());
        // Six seconds is longer than the hint's five-second delay, so a count that ran on behind
        // the lesson would show up here.
        player.Wait(6);
        Assert.False(IsHinting());

        lesson.Clear();
        player.Until(IsHinting, timeout: 6);

        bool IsHinting() => player.See().All<HintTapOnScreen>().Any();
    }

    [Fact]
    public void A_flying_crate_comes_by_itself_and_pays_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        // The crate is not there after 39 s and must come within the 53 s that follow, without the
        // test spawning it.
        player.Wait(39);
        Assert.Null(Crate<FlyingAirDrop>(player));
        // Where it flies under the level plate, a tap stays on the plate.
        player.Until(() => Crate<FlyingAirDrop>(player) is { Node.Position: { X: > -6, Z: > 0 } } crate && IsClear(player, crate),
            timeout: 53);
        // The hold comes before the tokens are read, so that kills in idle mode cannot add to
        // them. What comes in afterwards is the crate's pay.
        player.Battle.SetPauseGameplay(true, this);
        var tokens = player.SavedInventory.TotalToken;

        player.TapField(Crate<FlyingAirDrop>(player)!.Node.Position);

        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);
        Assert.True(player.SavedInventory.TotalToken > tokens);
        Assert.Null(Crate<FlyingAirDrop>(player));
    }

    [Fact]
    public void A_double_tap_on_a_flying_crate_leaves_its_rewards_in_view()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20), GameMode.IDLE_MODE);
        // High on the road, where the reward popup's backdrop will lie under the same spot.
        player.Until(
            () => Crate<FlyingAirDrop>(player) is { Node.Position: { X: > -16, Z: > 1 } } crate && IsClear(player, crate),
            timeout: 90);
        player.Battle.SetPauseGameplay(true, this);
        // The screen point is worked out once and kept, because the first tap takes the crate away
        // and the later taps must hit the same spot.
        var crate = player.Battle.gameLevel.Camera.WorldToScreen(Crate<FlyingAirDrop>(player)!.Node.Position).XY();

        player.Tap(crate);
        player.Wait(0.1f);
        // This tap comes while the popup is only just opening and lands where its backdrop will
        // be. It must not close the rewards before they were seen.
        player.Tap(crate);
        player.Wait(1);
        Assert.Contains(EnumHUD.HUD_REWARD_SIMPLE, player.OpenScreens);

        // The same spot does close the popup a second later. That proves the early tap was ignored
        // and did not simply miss the backdrop.
        player.Tap(crate);
        player.Wait(1);
        Assert.DoesNotContain(EnumHUD.HUD_REWARD_SIMPLE, player.OpenScreens);
    }

    [Fact]
    public void A_parachute_crate_waits_for_a_tap_and_an_untapped_flying_one_leaves()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        player.Battle.SpawnFlyingAirDrop();
        player.Battle.SpawnAirDrop();
        player.Wait(19);
        // A flying crate is an AirDrop too, so this search would find both kinds. A single result
        // after 19 s means that the flying one has left and the parachute one still waits.
        var crate = Assert.Single(player.Battle.FindAllInChildren<AirDrop>());

        player.TapField(crate.Node.Position);

        player.UntilScreen(EnumHUD.HUD_AIR_DROP);
        Assert.True(crate.IsGone() && player.Battle.IsPausedGame);
    }

    [Fact]
    public void A_gate_stops_zombies_and_a_fallen_one_is_not_cleared_away_in_its_next_life()
    {
        using var player = Player.StartInBattle(Saves.Outmatched(45));
        var gate = DropGate();
        player.Battle.AddObstacle(gate.Node);

        player.Until(() => gate._health.Percent < 1, timeout: 60);
        gate._health.SetDamage(float.MaxValue);
        // The pool hands out the very same gate again, which shows that the broken one went back
        // to it. From here on the gate is in its second life and has not been added to the
        // battle's obstacles.
        Assert.Same(gate, DropGate());
        // If the battle still listed the gate from its first life, this would clear it away
        // although it is in use again.
        player.Battle.RemoveAllObstacles();

        Assert.True(gate.IsRunning);

        static ObstacleProtectGate DropGate()
        {
            var gate = Pool.Spawn(Catalogue.Find<Template>("ProtectGate")!).Get<ObstacleProtectGate>();
            // A million health lets the gate outlast the zombies' blows, so that it falls only
            // when the test breaks it.
            gate.Initialize(1e6f);
            gate.AnimDeployAtPosition(-11 * Vec3.UnitX, changeMaterial: true);
            return gate;
        }
    }

    [Fact]
    public void A_barrel_hurts_the_zombies_near_it_when_it_is_broken_but_not_when_it_is_cleared()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        var (map, zombies) = (player.Battle.gameLevel, player.Battle.waveController.zombiesOnTheWawe);
        player.Until(() => zombies.Count >= 2);
        var (near, far) = (zombies[0], zombies[1]);
        near.Node.Position = Barrel().Node.Position - (2 * Vec3.UnitX);
        // The zombie needs more health than the blast takes, or the exact loss could not be read.
        // No game time passes from here to the last check, so the team's shots cannot blur the
        // numbers.
        near.health.CurrentHp = 1000;
        var farHp = far.health.CurrentHp;

        // This replaces the barrel with a new one. The old one is only cleared, so the zombie
        // beside it must keep its 1000 health.
        map.GenerateObstacle();
        Assert.Equal(1000, near.health.CurrentHp);
        Assert.Equal(player.Battle.CastleHP.startHp * 2 / 100, Barrel()._health.CurrentHp);
        Barrel()._health.SetDamage(float.MaxValue);

        // On level 12 the blast takes 30 + 35 * 12 = 450, which leaves the near zombie 550. The
        // far one must not feel it.
        Assert.Equal((1000 - (30 + (35 * 12)), farHp), (near.health.CurrentHp, far.health.CurrentHp));

        ObstacleExplode Barrel() => Assert.Single(map.FindAllInChildren<ObstacleExplode>());
    }

    [Fact]
    public void Changing_the_team_reseats_it_and_refills_the_castle_for_it()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(20));
        var (battle, slots) = (player.Battle, player.Saved.GameData.TeamSlots);
        var (first, second) = (slots[0], slots[1]);
        var secondPlace = battle.GetCharacter(second)?.Node.Parent;
        // Without this damage the castle would be full already, and the check for a refill would
        // prove less.
        battle.CastleHP.SetDamage(50);

        (slots[0], slots[1]) = (GameConstant.NONE, first);
        battle.gameLevel.UpdateFormation();
        Assert.Null(battle.GetCharacter(second));
        Assert.Same(secondPlace, battle.GetCharacter(first)?.Node.Parent);
        Assert.Equal(ITEM_STATUS.AVAILABLE, SaveGameHelper.GetHeroData(player.Saved, second)?.ItemStatus);
        // The total is worked out after the change, because the castle's health is summed up for
        // the current team.
        Assert.Equal(SaveGameHelper.CalcTotalCastleHP(player.Saved), battle.CastleHP.CurrentHp);

        SaveGameHelper.ApplyFreeSlotMember(player.Saved, second);
        battle.gameLevel.UpdateFormation();
        battle.gameLevel.ResetTeamInBattle();
        player.Wait(1);
        // The hero's place must hold one node; a second one would mean that reseating left a copy
        // behind.
        Assert.Single(battle.GetCharacter(second)!.Node.Parent!.Children);
    }

    [Fact]
    public void Leaving_in_the_thick_of_it_leaves_nothing_behind()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(9) });
        // The first fight sets the measure, since things made once and kept for later battles are
        // no leak. Only growth from the first visit to the second fails the test.
        var afterTheFirst = FightAndLeave();

        Assert.Equal(afterTheFirst, FightAndLeave());

        (int Listeners, int Objects, float TimeScale) FightAndLeave()
        {
            player.EnterBattle();
            player.Battle.SpawnAirDrop();
            player.Until(() => Pool.ActiveCount(POOL_PREF.COIN_3D) > 0, timeout: 60);
            // The crate is spawned right before leaving, so that it is still in the air, along
            // with coins, when the battle is torn down.
            player.Battle.SpawnFlyingAirDrop();
            player.LeaveBattle();
            Assert.Equal(0, Pool.ActiveCount(POOL_PREF.COIN_3D));
            var outsideHome = player.World.Root.Children.Where(top => top.IsActive && top.Name != GameConstant.SCENE_MAIN_MENU);
            return (EventSystemServiceStatic.ListenerCount,
                outsideHome.Sum(top => top.SelfAndDescendants().Count()), Clock.Scale);
        }
    }

    [Fact]
    public void A_breakable_view_counts_down_and_says_it_broke_until_the_next_late_tick()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(8));
        var (text, slider) = (new UIText("", TextStyle.Label), new UISlider());
        var view = new DestructibleObjectView(text, new SliderView(slider));
        player.Battle.Node.Add(new Node().Containing(text, slider).With(view));
        player.Step();

        view.SetHP(_currentHp: 5, _maxHp: 40);
        view.ChangeHp(-10);
        // The count starts from the maximum: 40 - 10 = 30, a share of 0.75. The 5 passed as
        // current health plays no part, or this blow would have broken the view.
        Assert.Equal(("30 / 40", 0.75f, false), (text.Text, slider.Value, view.isDestructible));
        view.ChangeHp(-30);
        Assert.Equal(("", 0f, true), (text.Text, slider.Value, view.isDestructible));
        // The broken flag lasts until the next step only, so whoever needs it must read it within
        // the same frame.
        player.Step();
        Assert.False(view.isDestructible);
    }

    private static T? Crate<T>(Player player) where T : AirDrop => player.Battle.FindInChildren<T>();

    /// <summary>
    /// Whether a tap on the crate would reach it: its path is drawn anew each time and can pass under a button.
    /// </summary>
    private static bool IsClear(Player player, AirDrop crate) =>
        Engine.UI.UITree.HitTest(player.Battle.gameLevel.Camera.WorldToScreen(crate.Node.Position).XY())?.Button is null;

    /// <summary>
    /// Adds an entry without looking for an earlier one of the same talent. The value is stored as
    /// given, and its unit depends on the talent: 0.15 is a share, while 20 and 50 are percent.
    /// </summary>
    private static void Research(UserData save, string talent, float value) =>
        save.Inventory.ListTalentData.Add(new TalentData { TalentID = talent, TalentLevel = 1, TalentValue = value });
}
