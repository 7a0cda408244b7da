/*
 * Casts the heroes' ultimates in a running battle and checks what they do to zombies, sounds,
 * cooldown and touch input. A test opens a ProvingGround for one skill id, places zombies, casts
 * by tap or drag, lets game time pass with Wait, and then reads Lost, IsHurt or Has from the
 * zombies. Second casts in a test either meet the cooldown on purpose or come after a replay
 * reset, which frees the skill but leaves the damage already noted. The ground is disposed with
 * each test, so the tests share only constants.
 */
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Units.Bullets;
using Gravewall.Game.Battle.Units.Skills;
using Gravewall.Game.Battle.Units.Skills.Ultimates;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Screens.Battle.AddOns;

namespace Gravewall.Game.Tests.Battle.Skills;

public sealed class UltimateTests
{
    private const string Grenade = "ULTI_GRENADE";
    private const string Boss = "BOSS_GRAVEDIGGER";
    /// <summary>
    /// Seconds from the cast until a thrown bomb has landed and hurt its target. The zone and stun
    /// tests build their timing on it too, so changing it shifts their margins as well.
    /// </summary>
    private const float GrenadeFlight = 0.9f;
    /// <summary>
    /// Absolute tolerance for damage, so that an expected 57.5 still matches a loss of 58.
    /// </summary>
    private const float Rounding = 0.5f;

    /// <summary>
    /// About 8 units lie between Near and Far (7 along the road, 4 across), so that a blast on one
    /// leaves the other unhurt.
    /// </summary>
    private static readonly Vec3 Near = new(-4, 0, -2);
    private static readonly Vec3 Far = new(-11, 0, 2);

    [Theory]
    [InlineData(Grenade, SFX_ENUM.SFX_CAST_SKILL_ACTIVE_BOMB)]
    [InlineData("ULTI_STUN_BOMB", SFX_ENUM.SFX_CAST_SKILL_STUN_BOMB)]
    [InlineData("ULTI_POISON_BOMB", SFX_ENUM.SFX_CAST_SKILL_POISON_BOMB)]
    [InlineData("ULTI_FIRE_BOMB", SFX_ENUM.SFX_CAST_SKILL_ACTIVE_BOMB)]
    [InlineData("ULTI_BARRAGE", SFX_ENUM.SFX_CAST_SKILL_ZONE_BOMB)]
    [InlineData("ULTI_PIERCE_SHOT", SFX_ENUM.SFX_CAST_SKILL_PIERCE_BULLET)]
    [InlineData("ULTI_SONIC_WAVE", SFX_ENUM.SFX_CAST_SKILL_SONIC_WAVE)]
    [InlineData("ULTI_FORKED_LIGHTNING", SFX_ENUM.SFX_CAST_SKILL_FORKED_LIGHTNING)]
    [InlineData("ULTI_ROCKET_DRONE", SFX_ENUM.SFX_CAST_SKILL_DARK_WING)]
    public void A_tap_casts_once_hurts_and_gives_the_field_back(string id, SFX_ENUM sound)
    {
        using var ground = ProvingGround.For(id);
        var player = ground.Player;
        var zombies = ground.Place(ground.HeroLane with { X = -5 }, new(-7, 0, 0), new(-10, 0, 1));

        player.Tap(id);
        player.Wait(0.5f);
        Assert.Contains(sound.ToString(), player.Sounds);
        // Forgetting the first cast's sound here makes the later DoesNotContain speak for the
        // second tap alone, which falls within the cooldown and may only bring up the "not ready"
        // notice.
        player.Sounds.Clear();
        player.Tap(id);
        player.UntilText("not ready", timeout: 1);
        player.Wait(5);

        Assert.DoesNotContain(sound.ToString(), player.Sounds);
        // One hurt zombie is enough, because the nine ultimates reach different parts of the
        // field.
        Assert.Contains(zombies, zombie => zombie.IsHurt);
        Assert.True(player.Battle.touchDetector.EnableTouch);
    }

    [Fact]
    public void A_tapped_grenade_hits_the_nearest_zombie_and_a_dragged_one_the_marker()
    {
        using var ground = ProvingGround.For(Grenade);
        var zombies = ground.Place(Near, Far);
        // The row holds a percentage of the hero's base damage: 40 damage at 250 percent gives
        // 100.
        var damage = ground.Heroes[0].Data.BaseHeroPower.Dmg * ground.Row(Grenade).HeroBaseDmgPercent / 100;

        ground.Player.Tap(Grenade);
        ground.Player.Wait(GrenadeFlight);
        Assert.Equal(damage, zombies[0].Lost, Rounding);
        Assert.False(zombies[1].IsHurt);

        // Ends the cooldown so that the drag can cast at once. The first zombie keeps its loss,
        // and finding that loss unchanged afterwards proves that the dragged grenade went only to
        // the marker.
        ground.Skill(Grenade).OnReplayCampaignBattle();
        ground.DragOnto(Grenade, zombies[1].Position);
        ground.Player.Wait(GrenadeFlight);
        Assert.Equal(damage, zombies[0].Lost, Rounding);
        Assert.Equal(damage, zombies[1].Lost, Rounding);
    }

    [Fact]
    public void A_blast_hurts_one_zombie_and_then_three_a_frame()
    {
        using var ground = ProvingGround.For(Grenade);
        // Five zombies stand across the road at half-unit steps, from -1 to 1 around the point of
        // the blast.
        var zombies = ground.Place([.. Enumerable.Range(0, 5).Select(i => new Vec3(-6, 0, (i - 2) * 0.5f))]);
        int Hurt() => zombies.Count(zombie => zombie.IsHurt);

        ground.DragOnto(Grenade, new Vec3(-6, 0, 0));
        ground.Player.Until(() => Hurt() > 0, timeout: 2);

        List<int> hurtByFrame = [];
        // The step runs after each count, so the first entry belongs to the very frame in which
        // Until saw damage. One zombie, then three more, then the last one give 1, 4, 5.
        for (var frame = 0; frame < 3; frame++, ground.Player.Step())
            hurtByFrame.Add(Hurt());
        Assert.Equal([1, 4, 5], hurtByFrame);
    }

    [Fact]
    public void The_cooldown_is_reduced_and_an_earlier_cast_does_not_shorten_the_one_after_a_replay()
    {
        using var ground = ProvingGround.For(Grenade);
        var (player, skill) = (ground.Player, ground.Skill(Grenade));
        var button = player.See().All<CharacterUltimateButton>().Single(candidate => candidate.Node.Name == Grenade);
        // A reduction of 25 percent leaves three quarters: a CountDown of 20 becomes 15.
        // DesignSkill keeps the unreduced value, hence the factor.
        skill.SetReduceCountDown(25);
        var cooldown = skill.DesignSkill.CountDown * 0.75f;

        player.Tap(Grenade);
        player.Wait(cooldown / 2);
        Assert.Equal(0.5f, button.MaskFill, tolerance: 0.01f);

        // Goes through the event, not the skill's own method, so that the button is reset along
        // with the skill.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.REPLAY_CAMPAIGN_BATTLE);
        Assert.False(button.IsCoolingDown);
        player.Tap(Grenade);
        // A timer surviving from the first cast would end after half a cooldown. With a cooldown
        // of 15 that is 7.5 seconds into this wait, so the skill would wrongly be usable at 14.5.
        player.Wait(cooldown - 0.5f);
        Assert.False(skill.CanUse);

        player.Wait(0.6f);
        Assert.True(skill.CanUse);
        Assert.False(button.IsCoolingDown);
    }

    [Fact]
    public void The_stun_bomb_stuns_all_but_bosses_far_from_its_blast_and_wears_off()
    {
        const string Id = "ULTI_STUN_BOMB";
        using var ground = ProvingGround.For(Id);
        // The zombie at Near is there to draw the bomb, which leaves the one at Far outside the
        // blast.
        var far = ground.Place(Near, Far)[1];
        var boss = ground.PlaceOne(Boss, new Vec3(-9, 0, -2));

        ground.Player.Tap(Id);
        ground.Player.Wait(GrenadeFlight);
        Assert.False(far.IsHurt);
        Assert.True(far.Has(EffectType.PASSIVE_HIT_STUN));
        Assert.False(boss.Has(EffectType.PASSIVE_HIT_STUN));

        // The stun began before this wait did, so a full Duration more is certain to outlast it.
        ground.Player.Wait(ground.Row(Id).Duration);
        Assert.False(far.Has(EffectType.PASSIVE_HIT_STUN));
    }

    [Theory]
    [InlineData("ULTI_POISON_BOMB", EffectType.PASSIVE_HIT_POISON)]
    [InlineData("ULTI_FIRE_BOMB", EffectType.PASSIVE_HIT_FIRE)]
    public void A_zone_gives_a_latecomer_only_the_time_it_has_left(string id, EffectType effect)
    {
        using var ground = ProvingGround.For(id);
        var zombies = ground.Place(Near, Far);
        var (early, late) = (zombies[0], zombies[1]);

        ground.Player.Tap(id);
        ground.Player.Wait(GrenadeFlight + 1);
        Assert.True(early.Has(effect));
        Assert.False(late.Has(effect));

        // Puts the second zombie into the zone about a second after it opened, without waiting for
        // it to walk there.
        late.Zombie.Node.Position = Near;
        ground.Player.Wait(0.2f);
        Assert.True(late.Has(effect));

        // By now Duration + 1.1 seconds have passed since the tap. A zone that opened by 0.9 has
        // closed, while an effect given its full Duration on entry at about 1.9 would still be
        // running.
        ground.Player.Wait(ground.Row(id).Duration - 1);
        Assert.False(late.Has(effect));
        Assert.True(late.IsHurt);
        Assert.Empty(ground.Player.World.Root.FindAllInChildren<ApplyEffectZone>());
    }

    [Fact]
    public void A_hero_who_leaves_takes_the_props_along_and_a_grenade_in_the_air_only_explodes()
    {
        const string Id = "ULTI_POISON_BOMB";
        using var ground = ProvingGround.For(Id);
        var (zombie, root) = (ground.Place(Near)[0], ground.Player.World.Root);
        int Props() => root.FindAllInChildren<ApplyEffectZone>(true).Count + root.FindAllInChildren<DragDrop>(true).Count;
        var before = Props();

        ground.Player.Tap(Id);
        // No step runs between the tap and this, so the grenade is still in the air. The slots are
        // emptied in the save first, and UpdateFormation then carries that over to the field.
        SaveGameHelper.FreeAllSlotMember(ground.Player.Saved);
        ground.Player.Battle.gameLevel.UpdateFormation();
        ground.Player.Wait(2);

        Assert.True(zombie.IsHurt);
        Assert.False(zombie.Has(EffectType.PASSIVE_HIT_POISON));
        // The count was taken before the cast, so a drop of two means that the hero's own props
        // went and that the grenade left no zone behind.
        Assert.Equal(before - 2, Props());
    }

    [Fact]
    public void A_barrage_drops_its_number_of_bombs_and_none_when_released_off_the_button()
    {
        const string Id = "ULTI_BARRAGE";
        using var ground = ProvingGround.For(Id);
        var (player, bang) = (ground.Player, nameof(SFX_ENUM.SFX_BOMB_EXPLODE_01));
        var button = player.Reach(Id);

        // The two releases pin the button's limit between 99.5 and 100.5 pixels. The cancelled one
        // comes first because it must leave the skill ready for the other, with no reset between
        // them.
        player.Drag(button, button + new Vec2(0, 100.5f));
        Assert.True(ground.Skill(Id).CanUse);

        player.Sounds.Clear();
        player.Drag(button, button + new Vec2(0, 99.5f));
        player.Wait(10);
        // Each bomb is counted by its bang, so the wait before this has to cover the whole
        // barrage.
        Assert.Equal(ground.Row(Id).Number, player.Sounds.Count(sound => sound == bang));
    }

    [Fact]
    public void A_pierce_shot_goes_through_its_line_and_swings_with_the_drag()
    {
        const string Id = "ULTI_PIERCE_SHOT";
        using var ground = ProvingGround.For(Id);
        var (player, lane) = (ground.Player, ground.HeroLane);
        // Two zombies stand in the hero's lane and the third 2.5 units beside it, where a straight
        // shot must not reach.
        var zombies = ground.Place(lane with { X = -5 }, lane with { X = -9 }, lane + new Vec3(-7, 0, 2.5f));
        var damage = ground.Skill(Id).GetUltimateDmg();

        player.Tap(Id);
        player.Wait(1);
        Assert.All(zombies[..2], zombie => Assert.Equal(damage, zombie.Lost, Rounding));
        Assert.False(zombies[2].IsHurt);

        // Gives the first shot time to leave the field, since the search below cannot tell one
        // PireceBullet from another.
        player.Wait(2);
        ground.Skill(Id).OnReplayCampaignBattle();
        player.Drag(player.Reach(Id), new Vec2(1240, 10));
        var shot = player.World.Root.FindInChildren<PireceBullet>()!;
        Assert.Equal(-30, shot.Node.Rotation.ToEuler().Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_sonic_wave_pushes_back()
    {
        const string Id = "ULTI_SONIC_WAVE";
        using var ground = ProvingGround.For(Id);
        var zombie = ground.Place(ground.HeroLane + new Vec3(-4, 0, 1))[0];

        ground.Player.Tap(Id);
        ground.Player.Wait(2);

        Assert.Equal(ground.Skill(Id).GetUltimateDmg(), zombie.Lost, Rounding);
        Assert.InRange(zombie.Position.X, -12, -4.5f);
    }

    [Fact]
    public void Lightning_forks_and_costs_its_cooldown_also_on_an_empty_field()
    {
        const string Id = "ULTI_FORKED_LIGHTNING";
        using var ground = ProvingGround.For(Id);
        var zombies = ground.Place(new(-5, 0, 0), new(-6, 0, 0.8f), new(-6.5f, 0, -0.5f));

        ground.Player.Tap(Id);
        ground.Player.Wait(3);
        Assert.All(zombies[1..], zombie => Assert.Equal(ground.Skill(Id).GetUltimateDmg(), zombie.Lost, Rounding));

        // With no target left, the tap must still spend the cooldown. The reset comes first, or
        // CanUse would be false from the earlier cast and prove nothing.
        ground.Player.Battle.waveController.ClearAllZombieOnWave();
        ground.Skill(Id).OnReplayCampaignBattle();
        ground.Player.Tap(Id);
        Assert.False(ground.Skill(Id).CanUse);
    }

    [Fact]
    public void The_drone_spends_every_set_on_the_boss_and_a_reset_recalls_it()
    {
        const string Id = "ULTI_ROCKET_DRONE";
        using var ground = ProvingGround.For(Id);
        var (player, drone) = (ground.Player, (SummonRocketDroneUltimate)ground.Skill(Id));
        var (bystander, boss) = (ground.Place(Far)[0], ground.PlaceOne(Boss, new Vec3(-7, 0, -1)));

        player.Tap(Id);
        player.Wait(7);
        Assert.Equal(15, drone.TotalSet);
        // The whole volley is added up: at 20 damage, 15 sets cost the boss 300.
        Assert.Equal(15 * drone.GetUltimateDmg(), boss.Lost, Rounding);
        Assert.False(bystander.IsHurt);

        drone.OnReplayCampaignBattle();
        player.Tap(Id);
        player.Wait(1);
        // Shows that rockets are in flight before the reset, without which the later Null check
        // would pass trivially.
        Assert.NotNull(player.World.Root.FindInChildren<HomingBoomBullet>());
        drone.ResetSkill(hardReset: true);
        player.Wait(0.3f);
        Assert.Null(player.World.Root.FindInChildren<HomingBoomBullet>());
        // The drone's node must still exist, only switched off, as the lookup is dereferenced.
        Assert.False(player.World.Root.FindNamed("RocketDrone")!.IsActive);
    }

    [Fact]
    public void A_drone_released_off_its_button_stays_home_and_ready()
    {
        const string Id = "ULTI_ROCKET_DRONE";
        using var ground = ProvingGround.For(Id);
        var (player, button) = (ground.Player, ground.Player.Reach(Id));

        player.Drag(button, button + new Vec2(150, 0));
        player.Wait(1);

        Assert.True(ground.Skill(Id).CanUse);
        Assert.False(player.World.Root.FindNamed("RocketDrone")!.IsActive);
        Assert.Null(player.World.Root.FindInChildren<HomingBoomBullet>());
        Assert.True(player.Battle.touchDetector.EnableTouch);
    }
}
