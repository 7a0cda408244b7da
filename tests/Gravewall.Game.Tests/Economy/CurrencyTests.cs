/*
 * Checks how the player's currencies are added, compared, charged, shown as prices and announced.
 * Each test that touches a balance first starts its own small game, sets the amount through the
 * shared CurrencyModels.instance, changes it through SaveGameHelper and reads it back from the
 * save or from what the listeners heard.
 */
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Tests.Data.Design;
using Gravewall.Game.Tests.Data.Save;

namespace Gravewall.Game.Tests.Economy;

public class CurrencyTests
{
    /// <summary>
    /// 16,777,217 is the first whole number that a float cannot hold, so a float on the way would
    /// lose a coin. A negative reward counts by its size, and a sum too large for a long stops at
    /// long.MaxValue, as does the size of long.MinValue, which has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(0, 16_777_217, 16_777_217)]
    [InlineData(0, -500, 500)]
    [InlineData(long.MaxValue - 1, 5, long.MaxValue)]
    [InlineData(1, long.MinValue, long.MaxValue)]
    public void Earnings_are_exact_and_never_wrap(long held, long reward, long total)
    {
        using var player = SmallGame.Start();
        CurrencyModels.instance.Golds = held;

        SaveGameHelper.AddReward(player.Saved, new RewardData(REWARD_TYPE.GOLD, reward));

        Assert.Equal(total, player.SavedInventory.TotalGold);
    }

    [Fact]
    public void Prices_are_compared_and_charged_to_the_last_coin()
    {
        using var player = SmallGame.Start();
        CurrencyModels.instance.Golds = 99_999_999;
        // As floats both amounts would be 100,000,000, and the second check would pass as
        // affordable.
        Assert.True(CurrencyModels.instance.IsEnough(CurrencyType.GOLD, 99_999_999));
        Assert.False(CurrencyModels.instance.IsEnough(CurrencyType.GOLD, 100_000_000));

        SaveGameHelper.DecreaseGold(player.Saved, 99_999_999);

        Assert.Equal(0, player.SavedInventory.TotalGold);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => CurrencyModels.instance.AddCurrency(CurrencyType.NONE, 1));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 999.5 shows as 999.
    /// </summary>
    [Theory]
    [InlineData(1000.9f, "1,000")]
    [InlineData(999.5f, "999")]
    [InlineData(250_000f, "250,000")]
    public void A_price_shows_the_whole_coins_that_are_charged(float costValue, string shown)
    {
        var row = Rows.EmptyPack("") with { CostValue = costValue, DiamondReward = 1 };

        Assert.Equal(shown, row.GetCost().PriceStr);
    }

    [Fact]
    public void A_reward_is_announced_with_the_new_total()
    {
        using var player = SmallGame.Start();
        var heard = new List<string>();
        CurrencyModels.instance.Pills = 4;
        CurrencyModels.instance.AddCallback((type, total) => heard.Add($"{type} {total}"));
        EventSystemServiceStatic.AddListener<CurrencyType>(this, EVENT_NAME.UPDATE_CURRENCY, type => heard.Add($"update {type}"));
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.RESET_GAME_HUD, () => heard.Add("reset"));

        SaveGameHelper.AddReward(player.Saved, new RewardData(REWARD_TYPE.PILL, 3));

        // The callback comes first and already carries the new total, 4 + 3 = 7; the update event
        // is heard both before and after the HUD reset.
        Assert.Equal(["PILL 7", "update PILL", "reset", "update PILL"], heard);
    }
}
