/*
 * Checks pooled effects, shakes, turns, drifts and pulses by letting simulated time pass and then
 * reading node transforms or pool counts. The tests that need only a widget start a player without
 * booting, while the prize rays and the offline panel need a running battle or home screen. Some
 * tests set Clock.Scale to 2, which separates motion on game time from motion on unscaled time.
 */
using Gravewall.Art.Effects;
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Controls;
using Gravewall.Game.UI.Screens.Battle.Results;
using Gravewall.Game.UI.Widgets;
using Gravewall.Game.UI.Widgets.Motion;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Widgets;

public sealed class MotionTests
{
    /// <summary>
    /// In the timer rows the delay is compared with a wait of 5 seconds: 6 is still out and 4 is
    /// back in the pool. A timer of 0 does not mean at once, since that effect is still out after 5
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(DESPAWN_TYPE.WHEN_FINISH, 0, 0.1f, 1)]
    [InlineData(DESPAWN_TYPE.WHEN_FINISH, 0, 5, 0)]
    [InlineData(DESPAWN_TYPE.TIMER, 6, 5, 1)]
    [InlineData(DESPAWN_TYPE.TIMER, 4, 5, 0)]
    [InlineData(DESPAWN_TYPE.TIMER, 0, 5, 1)]
    public void An_effect_returns_to_the_pool_when_it_is_over(DESPAWN_TYPE type, float delay, float seconds, int stillOut)
    {
        using var player = Player.StartWithoutBooting();
        var effect = new Template("Bang", () =>
            new Particles(Explosions.Bomb).With(new AutoDespawnParticles { type = type, DelayDespawn = delay }));

        Pool.Spawn(effect, player.World.Root).Get<AutoDespawnParticles>().PlayEffect();
        player.Wait(seconds);

        Assert.Equal(stillOut, Pool.ActiveCount(effect.Name));
    }

    [Fact]
    public void Motions_end_exactly_where_they_should()
    {
        using var player = Player.StartWithoutBooting();
        var (rest, end) = (new Vec3(1, 2, 3), new Vec3(40, 30, 0));
        var shake = player.Add(new MyCameraShake().Placed(rest.X, rest.Y, rest.Z));
        var curve = player.Add(new CurveHelper());
        var spin = player.Add(new RotateSelf(speed: 90));

        shake.DoShake();
        curve.CurveMove(end, 0.123f, minus: 1, callBack: null);
        // The first wait catches the shake away from its rest position. Both waits add up to one
        // second, so a spin of 90 degrees a second should read about 90.
        player.Wait(0.1f);
        Assert.NotEqual(rest, shake.Node.Position);
        player.Wait(0.9f);

        Assert.Equal((rest, end), (shake.Node.Position, curve.Node.Position));
        Assert.Equal(90, spin.Node.Rotation.ToEuler().Z, tolerance: 4);
    }

    [Fact]
    public void The_rays_behind_a_prize_turn_at_their_own_pace_while_the_battle_is_held_and_sped_up()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        player.OpenAirDrop();
        Assert.True(player.Battle.IsPausedGame);
        // At double speed, rays driven by game time would turn twice as far per unscaled second as
        // the assertion allows.
        Clock.Scale = 2;
        var rays = player.Find<HUDAirDrop>().Node.FindAllInChildren<Turning>().Single().Node;
        var (angle, time) = (rays.LocalRotation.ToEuler().Z, Clock.UnscaledTime);

        player.Wait(3);

        var turned = rays.LocalRotation.ToEuler().Z - angle;
        // Wraps the turn into -180 to 180 before dividing, because Euler angles jump at a full
        // turn. After 3 seconds at -14 a second, a reading of either -42 or 318 gives 138 after
        // the second remainder, and so -42.
        Assert.Equal(-14, (((turned % 360) + 540) % 360 - 180) / (Clock.UnscaledTime - time), tolerance: 0.1);
    }

    [Fact]
    public void The_light_behind_a_hero_drifts_a_degree_a_second_of_game_time_on_the_tick_service_until_it_is_taken_off()
    {
        using var player = Player.StartWithoutBooting();
        player.Add(new UpdateManager());
        var drift = player.Add(new SmoothRotation(new Vec3(0, 0, -5)));
        player.Step();
        var (angle, time) = (Roll(), Clock.Time);

        Clock.Scale = 2;
        player.Wait(1.5f);
        // The first check follows the clock itself. The second pins the distance: 1.5 seconds at
        // scale 2 are 3 seconds of game time, hence -3 degrees, so the -5 passed in is not a rate
        // in degrees a second.
        Assert.Equal(-(Clock.Time - time), Roll() - angle, tolerance: 0.05);
        Assert.Equal(-3, Roll() - angle, tolerance: 0.1);

        drift.Remove();
        var left = Roll();
        player.Wait(1);
        Assert.Equal(left, Roll());

        float Roll() => drift.Node.LocalRotation.ToEuler().Z;
    }

    [Fact]
    public void A_pulse_that_its_owner_stopped_does_not_start_by_itself()
    {
        using var player = Player.StartWithoutBooting();
        var (left, stopped) = (player.Add(new ScalingUI()), player.Add(new ScalingUI()));

        stopped.Stop();
        player.Wait(0.8f);

        // The pulse left running is the control: it shows that 0.8 seconds is long enough for a
        // scale to change.
        Assert.NotEqual(Vec3.One, left.Node.LocalScale);
        Assert.Equal(Vec3.One, stopped.Node.LocalScale);
    }

    [Fact]
    public void The_offline_panel_stopwatch_bobs_about_its_own_place()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(30) });
        var earned = new IdleOfflineRewardData { _listRewards = [new(REWARD_TYPE.TOKEN, 1250)] };
        player.Find<CanvasContainDialog>().ShowHUDForce(EnumHUD.HUD_IDLE_OFFLINE_REWARD, args: [earned, null]);
        player.Wait(0.9f);
        var icon = player.See().Find("AwayIcon").Single();
        // Heights are measured from this sample, taken after the panel has had 0.9 seconds. Over
        // the next 3 seconds the icon should dip no lower than this and rise to roughly 24 units
        // above it.
        var rest = icon.LocalPosition.Y;

        var heights = new List<float>();
        for (var step = 0; step < 30; step++)
        {
            player.Wait(0.1f);
            heights.Add(icon.LocalPosition.Y - rest);
        }

        Assert.InRange(heights.Min(), -0.01f, 2);
        Assert.InRange(heights.Max(), 20, 24.01f);
    }
}
