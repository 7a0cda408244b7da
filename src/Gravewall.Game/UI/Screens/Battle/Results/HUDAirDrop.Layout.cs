/*
 * Lays out the two offers one above the other, each a reward grid with its claim button. The grids
 * exist from construction and Build only places them; PreInit fills them and adjusts the buttons,
 * so Build has to run first.
 */
namespace Gravewall.Game.UI.Screens.Battle.Results;

public sealed partial class HUDAirDrop
{
    private readonly Node _rectSupply = RewardCells.Grid();
    private readonly Node _rectMultiSupply = RewardCells.Grid();
    private SkinnedButton _btnClaimNormal = null!;
    private SkinnedButton _btnClaimExtra = null!;

    /// <summary>
    /// The overlay's back action is OnButtonBack, whose body is empty, and the panel has no close
    /// action, so the claim buttons are the way out.
    /// </summary>
    protected override Node Build() =>
        Overlay(OnButtonBack,
            Column(Space.Medium,
                Stack(Rays(Tone.Blue, 1300), Icon(SpriteNames.Skill(GameConstant.ADD_ON_AIR_DROP), 440)),
                TitledPanel(Label("AIR_DROP_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
                    Column(Space.Small,
                        SectionHeader("AIR_DROP_SUPPLIES"),
                        Well(
                            _rectSupply,
                            _btnClaimNormal = Button("AIR_DROP_CLAIM", ButtonStyle.Confirm, OnButtonClaim)
                                .Named("Claim").Width(480))
                            .Spaced(Space.Medium).FillWidth(),
                        SectionHeader("AIR_DROP_EXTRA_SUPPLIES"),
                        Card(Tone.Amber,
                            _rectMultiSupply,
                            _btnClaimExtra = BigButton("AIR_DROP_CLAIM", ButtonStyle.Video, OnButtonClaimExtra, "video")
                                .Named("ClaimExtra").Width(720)).Spaced(Space.Medium).FillWidth()),
                    Tone.Blue)));
}
