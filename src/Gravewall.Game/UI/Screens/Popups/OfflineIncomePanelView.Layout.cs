namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class OfflineIncomePanelView
{
    // No close button: leaving without a claim forfeits the rewards.
    protected override Node Build() =>
        Overlay(OnButtonBack,
            TitledPanel(Label("AWAY_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
                Column(gap: Space.Large,
                    Stack(Rays(Tone.Purple, 640),
                        Icon("idle", 340).Named("AwayIcon").With(new FloatingUI(floatValueY: 24, duration: 1.1f))),
                    Well(
                        Label("AWAY_BODY", TextStyle.Body),
                        _rewardHolder = Row(gap: Space.Medium).Padded(Space.Small)).FillWidth(),
                    Row(gap: Space.Medium,
                        Button("AWAY_CLAIM", ButtonStyle.Confirm, OnButtonClaim).Named("Claim"),
                        VideoButton("AWAY_CLAIM_X2", OnButtonClaimx2).Named("ClaimX2"))),
                Tone.Purple));
}
