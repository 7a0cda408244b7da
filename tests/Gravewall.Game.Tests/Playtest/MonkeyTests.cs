/*
 * Checks the monkey's way back to the home screen, and that a short soak leaves nothing more alive
 * at its end than after its warm-up.
 */
using Gravewall.Playtest;
using Gravewall.Playtest.Commands;

namespace Gravewall.Game.Tests.Playtest;

public sealed class MonkeyTests
{
    [Fact]
    public void The_walk_home_leaves_a_battle_and_fails_where_nothing_leads_home()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(9));
        player.Tap("Settings");

        Monkey.WalkHome(player);
        Assert.True(player.IsAtHome);

        // The veil fills the screen and takes the pointer, so no tap can lead home any more.
        player.Add(new UICanvas()).Node.Add(new UIImage { BlocksPointer = true }.Named("Veil").Fill());
        Assert.Contains("Home cannot be reached", Assert.Throws<PlaytestException>(() => Monkey.WalkHome(player)).Message);
    }

    [Fact]
    public void A_short_soak_ends_with_what_was_alive_after_its_warm_up()
    {
        var (afterWarmUp, atTheEnd) = SoakCommand.Soak(new PlayerSetup(), idleHours: 0.1, trips: 4);

        Assert.True(afterWarmUp.IsLike(atTheEnd), afterWarmUp.Differences(atTheEnd));
    }
}
