/*
 * Checks, on a road without zombies, which taps count as shots at the ground and how the attack
 * zone reports zombies at the wall. Both tests subscribe to battle events before they act, gather
 * what is dispatched in a local list, and judge by that list.
 */
using Gravewall.Game.Core.Events;
using Gravewall.Game.Tests.Battle.Zombies;

namespace Gravewall.Game.Tests.Battle.Touch;

public sealed class TouchTests
{
    [Fact]
    public void A_tap_on_the_road_fires_but_not_one_on_the_hud_or_while_a_skill_is_aimed()
    {
        using var player = Road.Empty();
        List<(Vec3 Point, bool Forced)> shots = [];
        EventSystemServiceStatic.AddListener<Vec3, bool>(
            player.Battle, EVENT_NAME.ON_TOUCH_GROUND, (point, forced) => shots.Add((point, forced)));
        var road = new Vec3(-6, 0, 1);

        player.TapField(road);
        // Single also fails if one tap is announced twice.
        var (point, forced) = Assert.Single(shots);
        Assert.True(forced && Vec3.Distance(point, road) < 0.1f, $"{point}");

        foreach (var panel in new[] { "ZombieBar", "WallBar", "Currency" })
            player.Tap(panel);
        // Stands for a skill being aimed. The same road point that fired before must now add
        // nothing.
        player.Battle.touchDetector.SetEnableTouch(false);
        player.TapField(road);
        Assert.Single(shots);
    }

    [Fact]
    public void The_attack_zone_tells_of_zombies_at_the_wall_once_and_then_about_once_a_second_until_none_is_left()
    {
        using var player = Road.Empty();
        List<(string Name, double Time)> heard = [];
        Hear(EVENT_NAME.ZOMBIE_IN_ATTACK_ZONE, "in");
        Hear(EVENT_NAME.ZOMBIE_LEAVE_ATTACK_ZONE, "out");

        player.Place(Road.Plain, -1.5f, -1);
        player.Wait(0.3f);
        player.Place(Road.Plain, -1.5f, 1);
        player.Wait(0.5f);
        Assert.Equal(["in"], heard.Select(entry => entry.Name));

        player.Wait(5);
        // Entries have to alternate, beginning with "in", so a second zombie arriving during a
        // report adds none.
        Assert.Equal(heard.Select((_, i) => i % 2 == 0 ? "in" : "out"), heard.Select(entry => entry.Name));
        var leaving = heard.Where(entry => entry.Name == "out").Select(entry => entry.Time).ToList();
        Assert.InRange(leaving.Count, 4, 6);
        Assert.All(leaving.Zip(leaving.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.9, 1.2));

        foreach (var zombie in player.Battle.waveController.zombiesOnTheWawe.ToList())
            zombie.Kill();
        var killed = heard.Count;
        player.Wait(3);
        // Every "in" must be closed by an "out", even if its zombie died in between, so at most
        // one event may follow the kills.
        Assert.Equal(heard[..killed].Count(entry => entry.Name == "in"), heard.Count(entry => entry.Name == "out"));
        Assert.True(heard.Count - killed <= 1);

        void Hear(string name, string what) =>
            EventSystemServiceStatic.AddListener(player.Battle, name, () => heard.Add((what, Clock.Time)));
    }
}
