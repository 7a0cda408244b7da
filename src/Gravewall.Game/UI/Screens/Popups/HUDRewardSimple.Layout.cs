/*
 * Lays out the gift, the titled panel and a grid four cells wide, and supplies the cells and
 * spacing that CreateReward uses.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDRewardSimple
{
    private const float CellSize = 176;
    /// <summary>
    /// Cells end up enlarged by CellScale: 176 becomes 228.8, which leaves 23.2 of this gap visible
    /// between neighbours.
    /// </summary>
    private const float CellGap = 76;
    private const float NameHeight = 104;

    protected override Node Build() =>
        Overlay(OnButtonBack,
            Column(gap: 0,
                Stack(Rays(Tone.Amber, 1300), Icon("gift", 380)).Size(380, 330),
                TitledPanel(Label("REWARDS_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
                    Column(gap: Space.Large,
                        Well(_rewardHolder = Grid(4, CellSize, CellSize, CellGap)).Padded(0, CellGap).FillWidth(),
                        BigButton("REWARDS_OK", ButtonStyle.Confirm, OnButtonBack)),
                    Tone.Amber, width: 1182)))
        .ClosedByBackdrop(OnButtonBack);

    private static RewardUI NewCell() => new(CellSize) { ShowsName = true };

    /// <summary>Equipment has its name hanging under its cell.</summary>
    private void LeaveRoomForNames()
    {
        // One piece of equipment is enough to widen all rows: the vertical gap becomes 76 + 104 =
        // 180 and the bottom padding 72.8. Otherwise they are 76 and 0.
        var room = _rewardHolder.FindInChildren<EquipmentUI>(includeInactive: true) is null ? 0 : NameHeight;
        (_rewardHolder.Gap, _rewardHolder.Padding) = (new Vec2(CellGap, CellGap + room), new Insets(Bottom: room * 0.7f));
    }
}
