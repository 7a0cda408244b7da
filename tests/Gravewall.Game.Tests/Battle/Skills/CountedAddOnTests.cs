/*
 * Taps, drags and waits its way through add-ons that are used up from a stock, and checks both
 * what they do in battle and what they cost. Tests get their battle from ProvingGround.Stocked,
 * which writes the stock into the save before the battle starts and opens the add-on tab. They
 * then act through the player and read the outcome from the saved item, the wall, the heroes or
 * the placed dummies. Many expected amounts are worked out from the skill's design row, so a
 * change in the tables moves the expectation with it.
 */
using System.Text;
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Units.Skills;
using Gravewall.Game.Battle.Units.Skills.AddOns;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.UI.Widgets;
using Gravewall.Playtest;
using static Gravewall.Game.Core.Constants.GameConstant;

namespace Gravewall.Game.Tests.Battle.Skills;

public sealed class CountedAddOnTests
{
    private const string FlameBox = "ADD_ON_FLAME_BOX";
    private const string Gate = "ADD_ON_PROTECT_GATE";
    private const string DeadShot = "ADD_ON_DEAD_SHOT";

    [Theory]
    [InlineData(ADD_ON_MEDIC, SFX_ENUM.SFX_CAST_AO_MEDIC)]
    [InlineData(ADD_ON_RADIO_CALL, SFX_ENUM.SFX_CAST_AO_RADIO)]
    [InlineData(FlameBox, SFX_ENUM.SFX_CAST_AO_FLAME_BOX)]
    [InlineData(Gate, SFX_ENUM.SFX_CAST_AO_SPAWNGATE)]
    [InlineData(DeadShot, SFX_ENUM.SFX_CAST_AO_BUFF_DEADSHOT)]
    public void The_last_one_is_used_up_and_the_next_tap_asks_for_more(string id, SFX_ENUM sound)
    {
        using var ground = ProvingGround.Stocked(id, 1);
        // The listener has to be in place before the first tap. The returned list goes on filling,
        // so the assertion at the end sees what was heard since.
        var (player, missions) = (ground.Player, ground.Hear(nameof(MissionType.USE_ADDON)));
        // The medic refuses a wall that is nearly whole, so the wall starts at half to let that
        // case through.
        player.Battle.CastleHP.SetFraction(0.5f);

        player.Tap(id);
        // Waits out the cooldown and half a second more, so that the second tap meets an empty
        // stock and not a running cooldown.
        player.Wait(ground.Row(id).CountDown + 0.5f);
        player.Tap(id);
        player.UntilText("collect more", timeout: 1);
        player.Wait(0.3f);

        Assert.Equal((0, ITEM_STATUS.DISABLE), (ground.Item(id).ItemCount, ground.Item(id).Status));
        // One mission event for two taps: the refused tap must not count as a use.
        Assert.Equal([id], missions);
        Assert.Contains(sound.ToString(), player.Sounds);
        Assert.True(player.Battle.touchDetector.EnableTouch);
    }

    [Fact]
    public void The_battle_makes_each_add_on_once_however_often_it_is_asked_for()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_MEDIC, 1);
        var battle = ground.Player.Battle;
        List<BaseCharacterUltimate?> answers = [];

        // Both requests start before the frames are stepped, so the second comes while the first
        // may still be under way.
        for (var i = 0; i < 2; i++)
            Routine.Start(battle.SpawnAddOnSkill(ADD_ON_MEDIC, answers.Add), Owner.Run);
        ground.Player.Step(3);

        // Two entries show that each request was answered. Both answers are null, so the skill has
        // to be looked up in the battle and not taken from the callback.
        Assert.Equal([null, null], answers);
        Assert.Single(battle.FindAllInChildren<AddOnMedic>());
    }

    [Fact]
    public void A_locked_add_on_keeps_its_stock()
    {
        // Level 9 lies below the unlock level of the flame box, and the gate cannot be tapped at
        // it either.
        using var ground = ProvingGround.Stocked(FlameBox, 2, level: 9);

        ground.Player.Tap(FlameBox);
        ground.Player.UntilText($"Unlocks at level {ground.Row(FlameBox).UnlockLevel}", timeout: 1);

        Assert.Equal(2, ground.Item(FlameBox).ItemCount);
        Assert.False(ground.Player.CanTap(Gate));
    }

    [Fact]
    public void The_medic_repairs_its_share_and_is_not_wasted_on_a_sound_wall()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_MEDIC, 2);
        var wall = ground.Player.Battle.CastleHP;

        // At 99 percent the wall already counts as whole. The refusal costs no stock and must not
        // start a cooldown, or the tap further down would fail.
        wall.SetFraction(0.99f);
        ground.Player.Tap(ADD_ON_MEDIC);
        ground.Player.UntilText("full health", timeout: 1);
        Assert.Equal(2, ground.Item(ADD_ON_MEDIC).ItemCount);

        wall.SetFraction(0.5f);
        ground.Player.Tap(ADD_ON_MEDIC);
        // Value is a percentage of the whole wall: 20 would lift it from 0.5 to 0.7. No wait comes
        // before this check, so the repair must be done when the tap returns.
        Assert.Equal(0.5f + (ground.Row(ADD_ON_MEDIC).Value / 100), wall.Percent, tolerance: 0.001f);
    }

    [Fact]
    public void Dead_shot_boosts_the_team_and_is_not_wasted_while_it_lasts()
    {
        using var ground = ProvingGround.Stocked(DeadShot, 2);

        // The second tap falls within the boost of the first. It may neither take another from the
        // stock, which goes from 2 to 1, nor add the bonus twice.
        ground.Player.DoubleTap(DeadShot);

        Assert.All(ground.Heroes, hero => Assert.Equal(ground.Row(DeadShot).Value, hero.weapon.additionalHeadshotPercent));
        Assert.Equal(1, ground.Item(DeadShot).ItemCount);
    }

    [Fact]
    public void The_gate_stays_in_the_zone_and_stops_zombies()
    {
        using var ground = ProvingGround.Stocked(Gate, 1);
        var (player, zone) = (ground.Player, ground.Player.Battle.gameLevel._skillZoneMarker);
        // Smaller X is further from the wall, so the zombie starts up the road from the gate.
        var zombie = ground.Place(new Vec3(-12, 0, 0))[0];
        var button = player.Reach(Gate);

        player.Press(button);
        // The gate exists from the moment of the press, before the pointer has moved, so it can be
        // followed through the drag.
        var gate = ((AddOnSpawnGate)ground.Skill(Gate)).GateSpawnObject!;
        player.MovePointer(button + new Vec2(-150, 500));
        // Noted before the pointer goes on to the far point. The gate must still be there after
        // the release, which shows that the second move did not carry it along.
        var inside = gate.Node.Position;
        player.MovePointer(new Vec2(1240, button.Y + 600));
        player.Release();
        player.Wait(0.5f);

        Assert.InRange(inside.X, zone.startSkillMarker.Position.X, zone.endSkillMarker.Position.X - 1);
        Assert.True(Vec3.Distance(inside, gate.Node.Position) < 0.01f);
        var health = gate.Get<Health>();
        // The gate's health is a share of the wall's starting health, which the proving ground
        // sets to 1,000,000: a Value of 50 would give 500,000.
        Assert.Equal(player.Battle.CastleHP.startHp * ground.Row(Gate).Value / 100, health.CurrentHp);

        // Dummies stand idle, so this one is moved to 1.5 units before the gate and told to walk.
        // It has to damage the gate without getting past it.
        zombie.Zombie.Node.Position = inside - new Vec3(1.5f, 0, 0);
        zombie.Zombie.SetState(ZOM_STATE.WALK);
        player.Until(() => health.Percent < 1);
        Assert.True(zombie.Position.X < inside.X);
    }

    [Fact]
    public void The_flame_box_burns_where_it_is_dragged()
    {
        using var ground = ProvingGround.Stocked(FlameBox, 3);
        var zombies = ground.Place(new(-3, 0, 0), new(-10, 0, 1));

        ground.DragOnto(FlameBox, zombies[1].Position);
        ground.Player.Wait(2);
        // A plain tap so soon after the drag must cost nothing: of three boxes, two are left.
        ground.Player.Tap(FlameBox);

        // The fire is on the far zombie alone, so the box burned at the point of the drag and not
        // nearer the wall.
        Assert.Equal([false, true], zombies.Select(zombie => zombie.Has(EffectType.PASSIVE_HIT_FIRE)));
        Assert.True(zombies[1].IsHurt);
        Assert.Equal(2, ground.Item(FlameBox).ItemCount);
    }

    [Fact]
    public void The_radio_call_bombs_the_road_before_the_wall_with_damage_by_level()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_RADIO_CALL, 1);
        var zombies = ground.Place(new(-1.5f, 0, 3.2f), new(-6, 0, -2), new(-14, 0, 0));
        var row = ground.Row(ADD_ON_RADIO_CALL);

        ground.Player.Tap(ADD_ON_RADIO_CALL);
        ground.Player.Wait(4);

        Assert.Equal([true, true, false], zombies.Select(zombie => zombie.IsHurt));
        // The loss must be a whole number of bombs. With Dmg 100 and HeroBaseDmgPercent 10, a bomb
        // at level 26 does 100 + 10 * 26 = 360, and two hits leave 720 % 360 = 0. A loss of zero
        // would pass too, so the check above that the zombie is hurt is needed.
        Assert.Equal(0, MathF.Round(zombies[0].Lost) % (row.Dmg + (row.HeroBaseDmgPercent * ProvingGround.Level)));
    }

    [Fact]
    public void The_radio_call_lays_its_bombs_in_rows_a_frame_apart_from_the_wall_up_the_road()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_RADIO_CALL, 1);
        var (player, markers) = (ground.Player, ground.Player.Battle.gameLevel._skillZoneMarker);
        var number = (int)ground.Row(ADD_ON_RADIO_CALL).Number;
        // Turns the delay from seconds into frames: 0.2 seconds at 0.02 a frame would be 10. It is
        // measured from the first bomb of one row to the first of the next.
        var rowFrames = ((AddOnCallRadio)ground.Skill(ADD_ON_RADIO_CALL)).DelayThrow / new PlayerSetup().FrameSeconds;
        List<(int Frame, Vec3 Place)> blasts = [];
        HashSet<Node> shown = [];

        player.Tap(ADD_ON_RADIO_CALL);
        for (var frame = 0; frame < 240; frame++)
        {
            var now = player.World.Root.FindAllInChildren<AutoDespawnParticles>()
                .Where(effect => effect.Node.Name == "AirStrikeRocketBlast").Select(effect => effect.Node).ToHashSet();
            // A blast is noted in the frame it first appears. Because shown holds just the frame
            // before, a node that vanishes and is used again counts as a new blast.
            blasts.AddRange(now.Except(shown).Select(blast => (frame, blast.Position)));
            shown = now;
            player.Step();
        }

        // Rows of three, each bomb a frame after the last and two units on, each row two units further from the wall.
        Assert.Equal(number, blasts.Count);
        // The first bomb takes its X from the start marker and its Z from the end marker, both
        // local to the zone, hence the change to world space.
        var start = markers.ToWorld(new Vec3(markers.startSkillMarker.LocalPosition.X, 0,
            markers.endSkillMarker.LocalPosition.Z));
        Assert.Equal(0, Vec3.Distance(start, blasts[0].Place), tolerance: 0.01f);
        for (var i = 1; i < blasts.Count; i++)
        {
            var isNewRow = i % AddOnCallRadio.NUM_BOOM_ROW == 0;
            // The first bomb of a row is compared with the first of the row before, the others
            // with their neighbour: with rows of three, bomb 3 goes with 0 and bomb 4 with 3.
            var last = blasts[isNewRow ? i - AddOnCallRadio.NUM_BOOM_ROW : i - 1];
            // Neighbours must be exactly one frame apart. Rows get a frame of tolerance, as the
            // delay need not be a whole number of frames.
            Assert.Equal(isNewRow ? rowFrames : 1, blasts[i].Frame - last.Frame, tolerance: isNewRow ? 1 : 0);
            Assert.Equal(AddOnCallRadio.OFFSET_X, Vec3.Distance(last.Place, blasts[i].Place), tolerance: 0.01f);
        }

        // Distances have no direction, so this shows that the rows move away from the wall.
        Assert.True(blasts[^1].Place.X < blasts[0].Place.X);
    }

    [Fact]
    public void In_its_lesson_the_radio_call_kills_even_what_it_misses()
    {
        using var ground = ProvingGround.Stocked(ADD_ON_RADIO_CALL, 1, level: 3);
        // The bombs do not reach this place in the level 26 test, and a dummy has 100,000 hit
        // points, so an empty wave list means the lesson itself made the kill.
        ground.Place(new Vec3(-14, 0, 0));

        ground.Player.Tap(ADD_ON_RADIO_CALL);
        ground.Player.Wait(2.5f);

        Assert.Empty(ground.Player.Battle.waveController.zombiesOnTheWawe);
        // A missing file reads as empty text, so the checks below fail with a clear message
        // instead of a null error.
        var analytics = Encoding.UTF8.GetString(ground.Player.Data.Read(LocalAnalyticsService.FileName) ?? []);
        Assert.Contains("tutorial_touch_radio_call_level_3", analytics, StringComparison.Ordinal);
        Assert.Contains("use_addon_level_3", analytics, StringComparison.Ordinal);
    }
}
