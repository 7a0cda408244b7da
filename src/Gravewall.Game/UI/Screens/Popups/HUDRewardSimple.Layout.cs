namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDRewardSimple
{
    private const float CellSize = 176;

    protected override Node Build() =>
        Overlay(OnButtonBack,
            Column(gap: 0,
                Stack(Rays(Tone.Amber, 1300), Icon("gift", 380)).Size(380, 330),
                TitledPanel(Label("REWARDS_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
                    Column(gap: Space.Large,
                        Well(_rewardHolder = new GridLayout { Columns = 4, CellSize = new Vec2(CellSize), Gap = new Vec2(76, 160) })
                            .Padded(new Insets(0, 76, 0, 136)).FillWidth(),
                        BigButton("REWARDS_OK", ButtonStyle.Confirm, OnButtonBack)),
                    Tone.Amber, width: 1182)))
        .ClosedByBackdrop(OnButtonBack);

    private static RewardUI NewCell() => new(CellSize) { ShowsName = true };
}
