/*
 * Checks the popups that open over a battle: level result, campaign preview, air-drop crate and
 * shop. The tests open a popup by playing or by calling ShowHUD with chosen rewards, then compare
 * the wallet, the pause state and the visible buttons before and after. Several tap twice or call
 * the button handlers directly, because a reward must be paid once however often it is claimed.
 * Offers tied to a video are tried both with the video skipped and with it watched to the end.
 */
using Gravewall.Engine.Input;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Results;
using Gravewall.Game.UI.Screens.Battle.Shop;
using Gravewall.Game.UI.Widgets.Rewards;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Battle;

public sealed class BattlePopupTests
{
    /// <summary>
    /// Waiting this long after asking for a video lets it finish and pay, whereas a tap on AD_SKIP
    /// ends it without a reward.
    /// </summary>
    private const float VideoSeconds = 5;

    [Fact]
    public void The_first_win_of_level_five_saves_its_stars_and_leads_home()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        player.WinLevel();
        player.Wait(1);

        Assert.Equal(3, SaveGameHelper.GetStarAtLevel(5));
        // Looks for a whole percentage such as "87%". The length test keeps a lone "%" from
        // passing, since All is true for an empty text.
        Assert.Contains(player.VisibleTexts, text => text.Length > 1 && text[^1] == '%' && text[..^1].All(char.IsAsciiDigit));
        Assert.False(player.CanTap("Next"));
        player.Tap("Home");
        player.UntilHome();
    }

    [Fact]
    public void A_video_pays_and_shows_the_ordinary_gold_twice_but_not_the_bonus()
    {
        using var player = WithResult(Saves.AtLevel(8), onNext: null);
        // Read with the popup already open, so the later difference is what the video alone adds.
        var gold = CurrencyModels.instance.Golds;

        player.Tap("DOUBLE_GOLD");
        player.Tap("AD_SKIP");
        player.Wait(1);
        Assert.Equal(gold, CurrencyModels.instance.Golds);

        // The second tap must neither start another video nor pay again, so gold rises by 100 once
        // and the daily count becomes 1.
        player.DoubleTap("DOUBLE_GOLD");
        player.Wait(VideoSeconds);
        Assert.Equal((gold + 100, 1),
            (CurrencyModels.instance.Golds, player.Saved.DayTrackingData.TodayDoubleCompleteLevelReward));
        // The cells show the ordinary gold doubled, 100 to 200, and the bonus still at 30.
        Assert.Equal([200, 30], player.See().All<RewardUI>().Select(cell => cell.Data!._value));
        Assert.False(player.CanTap("DOUBLE_GOLD"));
    }

    [Fact]
    public void At_the_daily_cap_no_video_is_offered_and_only_the_first_way_out_counts()
    {
        var claims = 0;
        // The save starts with the day's count at the configured cap, so not one more video is
        // allowed.
        var data = Saves.AtLevel(8, save => save.DayTrackingData.TodayDoubleCompleteLevelReward =
            (int)DesignHelper.GetConfigDesign(GameConstant.MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY)!.Value);
        using var player = WithResult(data, () => claims++);
        var popup = player.Find<HUDCompleteLevelReward>();
        Assert.False(player.CanTap("DOUBLE_GOLD"));

        // A double tap and two direct handler calls make several ways out in a row. Only the first
        // may run the callback, and the later Back must not take the player home.
        player.DoubleTap("Next");
        popup.OnButtonClaim();
        popup.OnButtonBack();
        player.Wait(3);

        Assert.Equal((1, true), (claims, player.IsInBattle));
    }

    /// <summary>
    /// Covers the only level reached, an earlier level, and the level just past the highest
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(8, 3, true)]
    [InlineData(8, 9, false)]
    public void The_preview_plays_only_a_level_that_was_reached(int reached, int level, bool isPlayable)
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(reached) });
        var (rewards, bonus) = SaveGameHelper.GetCampaignRewards(player.Saved, level, totalStars: 3);
        MasterCanvas.CurrentMasterCanvas!.ShowHUDForce(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL, false, null, rewards, bonus, level, 0);
        player.UntilText($"LEVEL {level}");
        player.Wait(1);

        Assert.Equal(isPlayable, player.CanTap("HUDLevelPreview/Play"));
        // A level out of reach has no play button to tap, so that case ends here.
        if (!isPlayable)
            return;

        player.Tap("HUDLevelPreview/Play");
        player.UntilFighting();
        Assert.True(player.Sees($"Level {level}"));
    }

    [Fact]
    public void A_crate_holds_the_battle_until_it_is_claimed_and_pays_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        player.OpenAirDrop();
        // Escape must not dismiss the crate, or the battle would go on with the reward unclaimed.
        player.Key(Key.Escape);
        player.Wait(3);
        Assert.True(player.Battle.IsPausedGame);
        // Both values are read before the claim, which changes the wallet and closes the offer.
        var (gold, offer) = (CurrencyModels.instance.Golds, player.See().All<RewardItemView>().First().CurrentValue);

        player.DoubleTap("Claim");
        // Called directly to get past the button: once the crate is claimed, the extra offer must
        // pay nothing.
        player.Find<HUDAirDrop>().OnButtonClaimExtra();
        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE, timeout: 1);

        Assert.Equal(gold + offer, CurrencyModels.instance.Golds);
    }

    [Fact]
    public void A_crate_offers_its_extra_supplies_in_the_players_language()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        // The language is set before the crate opens, so its labels are written in it from the
        // start.
        player.SpeakLanguage("vi");
        player.OpenAirDrop();
        player.Wait(1);

        Assert.True(player.Sees("Nhận thêm"));
        Assert.False(player.Sees("Claim"));
    }

    [Fact]
    public void The_extra_offer_of_a_crate_needs_its_whole_video()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        // The first list is the ordinary reward and the second the extra. A full video pays both,
        // so diamonds rise by 15 + 15 = 30 and pills by 2.
        var offer = new HUDAirDropData([new(REWARD_TYPE.DIAMOND, 15)], [new(REWARD_TYPE.DIAMOND, 15), new(REWARD_TYPE.PILL, 2)]);
        var wallet = CurrencyModels.instance;
        var (diamonds, pills) = (wallet.Diamonds, wallet.Pills);
        player.Find<InGameCanvas>().ShowHUD(EnumHUD.HUD_AIR_DROP, false, null, offer, false);

        player.Tap("ClaimExtra");
        player.Tap("AD_SKIP");
        player.Wait(1);
        // A skipped video pays nothing and leaves the crate open, so the battle stays paused and
        // the offer can be tried again.
        Assert.Equal((diamonds, true), (wallet.Diamonds, player.Battle.IsPausedGame));

        player.Tap("ClaimExtra");
        player.Wait(VideoSeconds);
        Assert.Equal((diamonds + 30, pills + 2), (wallet.Diamonds, wallet.Pills));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shop_leaves_the_battle_as_it_found_it(bool wasPaused)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        var canvas = player.Find<InGameCanvas>();
        // The shop pauses the battle itself. When the test has already paused it, closing the shop
        // must not lift that pause; when it has not, the battle must run again.
        player.Battle.SetPauseGameplay(wasPaused, this);

        canvas.ShowShop(INGAME_SHOP.GEM);
        player.Wait(1);
        Assert.True(player.Battle.IsPausedGame);
        player.Key(Key.Escape);
        player.Wait(1);

        Assert.Equal((wasPaused, false), (player.Battle.IsPausedGame, canvas.shop.Node.IsActive));
    }

    /// <summary>
    /// Starts a battle, pauses it and opens the result popup with 100 ordinary gold and 30 bonus
    /// gold, then waits a second before returning. The pause is held in the player's name, since a
    /// static method has no test instance to give. The caller owns the player and must dispose it.
    /// </summary>
    private static Player WithResult(IFileStore data, Action? onNext)
    {
        var player = Player.StartInBattle(data);
        player.Battle.SetPauseGameplay(true, player);
        List<Reward> rewards = [new("GOLD", 100)], bonus = [new("GOLD", 30)];
        player.Find<InGameCanvas>().ShowHUD(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, false, null, rewards, bonus, onNext, 7, 2);
        player.Wait(1);
        return player;
    }
}
