using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record FreeStuffDesign(
    [property: JsonPropertyName("FreeStuffDesign")] IReadOnlyList<FreeStuffDesignElement> FreeStuffDesignElements)
    : DesignTable<FreeStuffDesign>;

/// <summary>One variant ("group/variant") of a daily gift, which may hold an add-on as well.</summary>
public sealed record FreeStuffDesignElement : ShopDesignElement
{
    /// <summary>An add-on's id that the gift holds as well, "NULL" for none.</summary>
    public required string SpecialItem { get; init; }

    /// <summary>How many of the add-on, cut to a whole number.</summary>
    public required float SpecialItemValue { get; init; }

    /// <summary>Not read by the game; the content check asks every gift to be on.</summary>
    public required bool Enable { get; init; }

    public override List<RewardData> GetRewardWithBonus() => WithAddOn(base.GetRewardWithBonus());

    public override List<RewardData> GetReward() => WithAddOn(base.GetReward());

    private List<RewardData> WithAddOn(List<RewardData> rewards)
    {
        if (SpecialItem != DesignHelper.DEFAULT_NULL)
            rewards.Add(new RewardData(REWARD_TYPE.ADD_ON, (long)SpecialItemValue, SpecialItem));
        return rewards;
    }
}
