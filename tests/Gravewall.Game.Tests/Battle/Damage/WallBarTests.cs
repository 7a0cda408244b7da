/*
 * Damages and mends the wall in a started battle and compares the number on its health bar with
 * the rounded health.
 */
using System.Globalization;
using Gravewall.Game.Battle.Damage;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Damage;

public sealed class WallBarTests
{
    [Fact]
    public void The_wall_number_follows_blows_and_mending_and_is_not_rewritten_for_a_blow_too_small_to_show()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        player.EmptyTheRoad();
        var castle = player.Battle.CastleHP;
        var number = Assert.IsType<HealthBarScreenUI>(castle.hpBar).hpText;
        string Shown() => MathF.Round(castle.CurrentHp).ToString(CultureInfo.InvariantCulture);

        castle.SetDamage(100);
        Assert.Equal(Shown(), number.Text);
        var written = number.Text;
        castle.SetDamage(0.1f);
        // Same compares the references, so an equal string written anew would fail.
        Assert.Same(written, number.Text);

        castle.RefillHP(50, withAnim: true);
        player.Wait(0.5f);
        // Animated mending counts upwards, so halfway the number may be anywhere between the old
        // value and the new one.
        Assert.InRange(long.Parse(number.Text, CultureInfo.InvariantCulture), long.Parse(written, CultureInfo.InvariantCulture),
            long.Parse(Shown(), CultureInfo.InvariantCulture));
        player.Wait(1);
        Assert.Equal(Shown(), number.Text);

        castle.SetDamage(30);
        // A blow is not animated: the number is right at once, without a step.
        Assert.Equal(Shown(), number.Text);
    }
}
