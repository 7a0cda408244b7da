using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ShopDesign([property: JsonPropertyName("ShopDesign")] IReadOnlyList<ShopDesignElement> ShopDesignElement)
    : DesignTable<ShopDesign>;

/// <summary>
/// A pack on offer. Its gold, pills and weapon scrolls follow the player's progress, so each world has its own rows.
/// </summary>
public record ShopDesignElement
{
    private int _lastResetLevel;

    /// <summary>
    /// The pack's id, whose name says its section ("GOLD_2" is in the gold section); also the key of its amounts by level.
    /// </summary>
    [AllowNull]
    public string Id { get; init => field = value ?? ""; } = "";

    /// <summary>The sprite of the pack's picture.</summary>
    [AllowNull]
    public string Icon { get; init => field = value ?? ""; } = "";

    /// <summary>Text key of the pack's name.</summary>
    public required string Name { get; init; }

    /// <summary>How the pack is paid: "DIAMOND", "GOLD", "ADS" for a video, "FREE", or "DIRECT" for granted at once.</summary>
    public required string CostType { get; init; }

    /// <summary>The price, in the currency of <see cref="CostType"/>; whole coins are charged.</summary>
    public required float CostValue { get; init; }

    /// <summary>A former price shown struck through beside the price; 0 shows none.</summary>
    public int OldCostValue { get; init; }

    /// <summary>Gold in the pack; replaced by the amounts by level where the pack has them.</summary>
    public required int GoldReward { get; set; }

    /// <summary>Diamonds in the pack.</summary>
    public required int DiamondReward { get; init; }

    /// <summary>Pills in the pack; replaced by the amounts by level where the pack has them.</summary>
    public required int PillReward { get; set; }

    /// <summary>Tokens in the pack.</summary>
    public required int TokenReward { get; init; }

    /// <summary>Rare chest keys in the pack.</summary>
    public required int KeyRareChestReward { get; init; }

    /// <summary>Legendary chest keys in the pack.</summary>
    public required int KeyLegendaryChestReward { get; init; }

    /// <summary>Armour scrolls in the pack; no armour can be had, so the content check keeps it at 0.</summary>
    public required int ArmourScrollReward { get; init; }

    /// <summary>Weapon scrolls in the pack; replaced by the amounts by level where the pack has them.</summary>
    public required int WeaponScrollReward { get; set; }

    /// <summary>Marks the pack as a good choice.</summary>
    public bool GoodChoice { get; init; }

    /// <summary>
    /// Shown on the pack as a bonus, and added to every amount that is not 0 when the pack is taken from its shelf
    /// (<see cref="GetRewardWithBonus"/>).
    /// </summary>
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
