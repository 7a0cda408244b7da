/*
 * Draws ten pieces from one chest row and shows them together. OpenChest remembers the row and
 * payment, starts the drop and fills the cards, and the base class reveals them on the tap. Build
 * gives the stage no button for opening again.
 */
using ChestArt = Gravewall.Art.Props.Chests;

namespace Gravewall.Game.Economy.Chests;

/// <summary>Ten legendary chests in one. The pity counter runs on through the ten draws.</summary>
public sealed class ChestOpenTenResult : ChestPanel
{
    private const int Count = 10;
    private const int CardsPerShelf = 4;
    private const float CardSize = 216;

    private readonly EquipmentUI2[] _cards = [.. Enumerable.Range(0, Count).Select(_ => new EquipmentUI2(CardSize))];

    /// <summary>The chest last opened here, and how it was paid for.</summary>
    public (ChestDesignElement Row, OpenResourceType Type)? Current { get; private set; }

    public void OpenChest(ChestDesignElement row, OpenResourceType type)
    {
        Current = (row, type);
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, Count);
        PlayDropAnimation(ChestArt.BlueSkin, Tone.Amber, "CHEST_TEN");
        foreach (var card in _cards)
        {
            // The piece is owned once drawn; the design lookup decides only whether its card is
            // filled.
            var weapon = Draw(row);
            if (DesignHelper.GetWeaponDesign(weapon) is { } design)
                card.Load(weapon, design);
        }
    }

    protected override IEnumerable<Node> Cards() => _cards.Select(card => card.Node);

    /// <summary>
    /// An empty card has a null rank, and that comparison is false.
    /// </summary>
    protected override bool IsJackpot() => _cards.Any(card => card.WeaponData?.Rank >= RankConstant.LEGENDARY);

    /// <summary>
    /// Ten cards in fours make shelves of 4, 4 and 2.
    /// </summary>
    protected override Node Build() =>
        Stage(
            Column(0, [.. Cards().Chunk(CardsPerShelf).Select(shelf => Row(Space.Medium, shelf).Aligned(Anchor.Top).Node)]),
            openAgain: null, prizesY: 540);
}
