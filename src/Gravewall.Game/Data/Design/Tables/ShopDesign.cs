using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ShopDesign([property: JsonPropertyName("ShopDesign")] IReadOnlyList<ShopDesignElement> ShopDesignElement)
    : DesignTable<ShopDesign>;

/// <summary>A pack on offer. Its gold, pills and weapon scrolls follow the player's progress, so each world has its own rows.</summary>
public record ShopDesignElement
{
    private int _lastResetLevel;

    [AllowNull]
    public string Id { get; init => field = value ?? ""; } = "";

    [AllowNull]
    public string Icon { get; init => field = value ?? ""; } = "";

    public required string Name { get; init; }

    public required string CostType { get; init; }

    public required float CostValue { get; init; }

    public int OldCostValue { get; init; }

    public required int GoldReward { get; set; }

    public required int DiamondReward { get; init; }

    public required int PillReward { get; set; }

    public required int TokenReward { get; init; }

    public required int KeyRareChestReward { get; init; }

    public required int KeyLegendaryChestReward { get; init; }

    public required int ArmourScrollReward { get; init; }

    public required int WeaponScrollReward { get; set; }

    public bool GoodChoice { get; init; }

    /// <summary>Added to every amount by <see cref="GetRewardWithBonus"/>.</summary>
    public int Bonus { get; init; }

    /// <summary>Set on the copy that is sold as the day's free pack.</summary>
    [JsonIgnore]
    public bool isFreePack { get; init; }

    public CostData GetCost() => CostData.FromRow(CostType, CostValue);

    public virtual List<RewardData> GetRewardWithBonus() => ListRewards(Bonus);

    public virtual List<RewardData> GetReward() => ListRewards(bonus: 0);

    /// <summary>Takes over the amounts of the player's highest campaign level, when that has changed.</summary>
    public void ResetData()
    {
        var level = SaveGameHelper.GetMaxCampaignLevel();
        if (level != _lastResetLevel && DesignHelper.GetShopValueByLevel(Id, level) is { } band)
            (GoldReward, PillReward, WeaponScrollReward) = ((int)band.BaseGold, (int)band.BasePill, (int)band.BaseWeaponScroll);
        _lastResetLevel = level;
    }

    private List<RewardData> ListRewards(long bonus)
    {
        ResetData();
        (REWARD_TYPE Type, int Amount)[] contents =
        [
            (REWARD_TYPE.GOLD, GoldReward),
            (REWARD_TYPE.DIAMOND, DiamondReward),
            (REWARD_TYPE.PILL, PillReward),
            (REWARD_TYPE.TOKEN, TokenReward),
            (REWARD_TYPE.KEY_CHEST_RARE, KeyRareChestReward),
            (REWARD_TYPE.KEY_CHEST_LEGENDARY, KeyLegendaryChestReward),
            (REWARD_TYPE.SCROLL_ARMOUR, ArmourScrollReward),
            (REWARD_TYPE.SCROLL_WEAPON, WeaponScrollReward),
        ];
        return [.. contents.Where(item => item.Amount != 0).Select(item => new RewardData(item.Type, item.Amount + bonus))];
    }
}
