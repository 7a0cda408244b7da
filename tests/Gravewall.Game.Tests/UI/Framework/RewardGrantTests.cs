/*
 * Checks that a reward is in the saved inventory by the time the call that shows it returns, and
 * that it is not paid again later. The canvas used here fails the test if the popup is opened
 * through ShowHUD.
 */
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Framework;

public sealed class RewardGrantTests
{
    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void Rewards_are_granted_within_the_call_and_once_even_on_a_canvas_that_drops_opens(bool autoCollect, long expected)
    {
        using var player = Player.StartAtHome();
        var canvas = player.Add(new DeafCanvas());
        var before = player.SavedInventory.TotalGold;

        canvas.ShowRewardSimpleHUD([new RewardData(REWARD_TYPE.GOLD, 1000)], autoCollect);
        // Nothing is stepped between the call and this check, so a grant made on a later frame
        // would fail it.
        Assert.Equal(before + expected, player.SavedInventory.TotalGold);

        player.Wait(0.5f);
        // Half a second later the total must be unchanged, which would show up a second grant by
        // the popup itself.
        Assert.Equal(before + expected, player.SavedInventory.TotalGold);
    }

    private sealed class DeafCanvas : CanvasContainDialog
    {
        public override void ShowHUD(EnumHUD id, bool hideCurrentHUD = false, Action<bool>? showComplete = null,
            params object?[]? args) =>
            Assert.Fail("The reward popup went through the throttled open.");
    }
}
