/*
 * Hits zombies through SetDamage and checks what the shot type and the passive effects make of the
 * damage. The results are read from the zombie's state, from its OnHit event and from the texts
 * shown after a step.
 */
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Tests.Battle.Zombies;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Damage;

public sealed class HealthTests
{
    /// <summary>
    /// The 12.5 alone would not kill, as the boss and the deadshot rows show, so the first row dies
    /// of the headshot itself. Both survivors show the plain number, with the half rounded to the
    /// even 12.
    /// </summary>
    [Theory]
    [InlineData(Road.Plain, ShotType.HEADSHOT, true, "Headshot!")]
    [InlineData("BOSS_KING", ShotType.HEADSHOT, false, "12")]
    [InlineData(Road.Plain, ShotType.DEADSHOT, false, "12")]
    public void A_headshot_kills_all_but_bosses_and_a_deadshot_spares_the_healthy(string id, ShotType type,
        bool kills, string text)
    {
        using var player = Road.Empty();
        var zombie = player.Place(id, -8, hpMultiplier: 3);

        zombie.health.SetDamage(12.5f, type);
        player.Step(2);

        Assert.Equal(kills, zombie.IsDead);
        Assert.Equal(text, Assert.Single(Texts(player)).FindInChildren<UIText>()?.Text);
    }

    [Fact]
    public void Fury_grows_through_its_cycle_and_madness_doubles_once()
    {
        using var player = Road.Empty();
        var health = player.Place(Road.Plain, -8, hpMultiplier: 100).health;
        List<float> dealt = [];
        health.OnHit += damage => dealt.Add(MathF.Round(damage));
        var (fury, madness) =
            (Road.Hit(EffectType.PASSIVE_FURY_SHOT, number: 3), Road.Hit(EffectType.PASSIVE_MADNESS, value: 100));

        for (var i = 0; i < 4; i++)
            health.SetDamage(100, effectHits: [fury]);

        health.SetDamage(100, effectHits: [madness, madness]);
        // A critical hit gets nothing from madness, and SetDamage adds nothing for the type, so
        // 100 stays 100.
        health.SetDamage(100, ShotType.CRIT, effectHits: [madness]);
        // The ignored numbers are positions in effectHits, so 0 and 1 switch off both effects.
        health.SetDamage(100, effectHits: [fury, madness], ignoredEffectHits: [0, 1]);

        var step = dealt[0] - 100;
        // A step of zero would let the expected list hold even if fury did nothing.
        Assert.True(step > 0);
        // With a cycle of 3 the fourth fury hit is back at one step. Madness of 100 percent makes
        // 200, and its second copy in the same hit adds nothing.
        Assert.Equal([100 + step, 100 + (2 * step), 100 + (3 * step), 100 + step, 200, 100, 100], dealt);
    }

    [Fact]
    public void A_burst_of_damage_texts_comes_eight_a_frame()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -8);
        // At normal speed a batch leaves on every frame: 8, 8 and the last 4.
        for (var i = 0; i < 20; i++)
            zombie.health.SetDamage(1);

        // Counted as they leave the queue, since those on one spot make way for one another.
        Assert.Equal([8, 16, 20], Enumerable.Range(0, 3).Select(_ =>
        {
            player.Step();
            return 20 - player.Battle.FloatingTextQueue.Waiting;
        }).ToList());
    }

    private static List<UIFloatingText> Texts(Player player) => player.World.Root.FindAllInChildren<UIFloatingText>();
}
