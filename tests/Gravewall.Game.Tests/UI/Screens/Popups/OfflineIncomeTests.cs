/*
 * Opens the offline income popup with a fixed reward of 100 gold and 1250 tokens, leaves it in one
 * of four ways, and checks the change in the saved inventory and the number of callbacks.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Popups;

public sealed class OfflineIncomeTests
{
    [Theory]
    [InlineData("claim", 1250, 100)]
    [InlineData("watch the video", 2500, 100)]
    [InlineData("skip the video", 1250, 100)]
    [InlineData("go back", 0, 0)]
    public void What_was_earned_is_paid_once_and_a_video_doubles_only_tokens(string choice, long tokens, long gold)
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(30) });
        // The copy keeps the starting totals apart from what the payment changes.
        var before = player.SavedInventory.Clone();
        var completions = 0;
        var earned = new IdleOfflineRewardData { _listRewards = [new(REWARD_TYPE.GOLD, 100), new(REWARD_TYPE.TOKEN, 1250)] };
        player.Find<CanvasContainDialog>()
            .ShowHUDForce(EnumHUD.HUD_IDLE_OFFLINE_REWARD, args: [earned, (Action<bool>)(_ => completions++)]);
        player.Wait(1);

        // The double tap would pay 2500 tokens if each tap counted; 1250 shows that one did. Both
        // video choices tap ClaimX2, and skipping ends with the plain amount. Going back pays
        // nothing, yet still completes once.
        if (choice == "go back")
            player.Key(Key.Escape);
        else if (choice == "claim")
            player.DoubleTap("Claim");
        else
            player.Tap("ClaimX2");
        if (choice == "skip the video")
            player.Tap("AD_SKIP");
        player.Wait(6);

        var after = player.SavedInventory;
        Assert.Equal((tokens, gold, 1), (after.TotalToken - before.TotalToken, after.TotalGold - before.TotalGold, completions));
    }
}
