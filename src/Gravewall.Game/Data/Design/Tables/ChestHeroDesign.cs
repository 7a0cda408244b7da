using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ChestHeroDesign : DesignTable<ChestHeroDesign>
{
    [AllowNull, JsonPropertyName("ChestHeroDesign")]
    public IReadOnlyList<ChestHeroDesignElement> ChestHeroDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>A hero chest, which gives the shards of one hero.</summary>
/// <param name="Id">The chest.</param>
public sealed record ChestHeroDesignElement(string? Id = null)
{
    /// <summary>Stands for any available hero in a draw.</summary>
    public const string AnyHero = "ALL_HERO";

    /// <summary>The outcomes, one of which an opening draws by their weights.</summary>
    [AllowNull]
    public IReadOnlyList<ChestHeroExtra> Extra { get; init => field = value ?? []; } = [];

    public List<RewardData> GetRewards()
    {
        var picked = Extra[PercentDraw.Roll([.. Extra.Select(extra => extra.GetDraw().Weight)])];
        var (_, least, most) = picked.GetDraw();
        var shards = Rng.Inclusive(least, most);
        var heroId = picked.RewardId == AnyHero ? DesignHelper.GetRandomHeroID() : picked.RewardId;
        return [new RewardData(REWARD_TYPE.SCROLL_HERO, shards, heroId)];
    }
}

/// <summary>One outcome of a hero chest: a hero id, and "weight,least shards,most shards".</summary>
/// <param name="RewardId">The hero whose shards it gives, or "ALL_HERO" for any available hero.</param>
/// <param name="Value">
/// "weight,least,most": its chance in percent, summed with the earlier outcomes' against a draw from 0 to 100 (short of 100
/// goes to the first), and the fewest and most shards, both possible.
/// </param>
public sealed record ChestHeroExtra(string? RewardId = null, string? Value = null)
{
    /// <exception cref="FormatException">The value is not three numbers.</exception>
    public (float Weight, int Least, int Most) GetDraw()
    {
        var invariant = CultureInfo.InvariantCulture;
        return Value?.Split(',') is [var weight, var least, var most, ..]
            ? (float.Parse(weight, invariant), int.Parse(least, invariant), int.Parse(most, invariant))
            : throw new FormatException($"The hero chest's draw of {RewardId} is \"{Value}\".");
    }
}
