using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record LocationPackDesign(
    [property: JsonPropertyName("LocationPackDesign")] IReadOnlyList<LocationPackDesignElement> LocationPackDesignElements)
    : DesignTable<LocationPackDesign>;

/// <summary>The pack offered for a location of the campaign.</summary>
/// <param name="Name">Text key of the pack's name.</param>
/// <param name="Description">Text key of its description.</param>
/// <param name="Cost">Not read by the game: the pack is granted at once, for nothing.</param>
/// <param name="OldCostValue">Not read by the game.</param>
/// <param name="Gold">Gold in the pack.</param>
/// <param name="Diamond">Diamonds in the pack.</param>
/// <param name="Revive">Revives in the pack.</param>
/// <param name="KeyLegendaryChest">Legendary chest keys in the pack.</param>
/// <param name="Scroll">Weapon scrolls in the pack.</param>
/// <param name="LegendaryEquipment">Rank-4 guns in the pack, each drawn anew from the legendary chest's guns.</param>
/// <param name="UnlockLocationId">
/// The location the pack belongs to, as a level row's <c>LocationId</c>; one pack a location.
/// </param>
/// <param name="UnlockLevel">The highest campaign level from which the pack is offered.</param>
public sealed record LocationPackDesignElement(
    string Name, string Description, float Cost, float OldCostValue,
    int Gold, int Diamond, int Revive, int KeyLegendaryChest, int Scroll, int LegendaryEquipment,
    string UnlockLocationId, int UnlockLevel)
{
    /// <summary>The pack's id, which the save keeps once it is bought.</summary>
    [AllowNull]
    public string Id { get; init => field = value ?? ""; } = "";

    /// <summary>The sprite of the pack's picture.</summary>
    [AllowNull]
    public string Icon { get; init => field = value ?? ""; } = "";

    /// <summary>Draws the legendary weapons anew at every call.</summary>
    public List<RewardData> GetRewards()
    {
        (REWARD_TYPE Type, int Amount)[] contents =
        [
            (REWARD_TYPE.GOLD, Gold),
            (REWARD_TYPE.DIAMOND, Diamond),
            (REWARD_TYPE.REVIVE, Revive),
            (REWARD_TYPE.KEY_CHEST_LEGENDARY, KeyLegendaryChest),
            (REWARD_TYPE.SCROLL_WEAPON, Scroll),
        ];
        var rewards = contents.Where(item => item.Amount != 0).Select(item => new RewardData(item.Type, item.Amount)).ToList();

        // Drawn from the legendary chest's guns, so that a pack never holds the tapping hero's or the demo's gun.
        var ignored = LegendaryEquipment > 0
            ? DesignManager.instance.chestDesign.ChestDesignElements.FirstOrDefault(row =>
                row.ChestID == GameConstant.CHEST_LEGENDARY_ID)
                ?.GetIgnoreWeapon()
            : null;
        for (var i = 0; i < LegendaryEquipment; i++)
            rewards.Add(new RewardData(REWARD_TYPE.RANDOM_EQUIP, 1,
                SaveGameHelper.RandomWeaponData(RankConstant.LEGENDARY, ignored)));
        return rewards;
    }

    public string GetPriceString() => Cost.ToString(CultureInfo.InvariantCulture);
}
