using System.Globalization;

namespace Gravewall.Game.Data.Design.Tables;

public enum CostType
{
    NONE,

    /// <summary>Granted at once.</summary>
    DIRECT,
    DIAMOND,
    GOLD,
    FREE,
    ADS,
}

/// <summary>A price as it is shown and paid.</summary>
/// <param name="Type">The currency, or how else it is paid.</param>
/// <param name="Value">The amount.</param>
public sealed record CostData(CostType Type, float Value)
{
    /// <summary>The price as it is written on a button.</summary>
    public string PriceStr { get; init; } = Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A row's price, with grouped digits. A name that is no cost type gives NONE. Only whole coins are charged, so the
    /// fraction is cut off here too, rather than rounded into a price that is not the one taken.
    /// </summary>
    internal static CostData FromRow(string type, float value) =>
        new(GameUtils.ParseEnum(type, CostType.NONE), value) { PriceStr = GameUtils.CurrencyAddComma(MathF.Truncate(value)) };
}
