/*
 * Lays out the full-screen ad: label, tip and countdown, with a skip button on rewarded ads only.
 * Build also fills in the picture, countdown and progress fields, which OnCreate uses at once
 * through ShowProgress.
 */
namespace Gravewall.Game.Services.Ads.Network;

public sealed partial class AdCard
{
    /// <summary>Wider than a popup, so that the longer tips keep their ribbon's full size.</summary>
    private const float CardWidth = 1142;

    /// <summary>
    /// Skipping closes with ranToEnd false, which earns no reward. An interstitial has no button,
    /// and its panel no close action, so it must run its full time.
    /// </summary>
    protected override Node Build() =>
        new Node().Fill().With(new UICanvas { SortingOrder = SortingOrders.FullScreenAd }).Containing(
            PageBackground(),
            Pill(Icon("video", 70), Label("AD_LABEL", TextStyle.Label)).At(Anchor.TopLeft, 30, -56),
            isRewarded ? Button("AD_SKIP", ButtonStyle.Plain, () => Close(ranToEnd: false)).At(Anchor.TopRight, -30, -30) : null,
            Column(gap: Space.Large,
                Stack(Rays(Tone.Blue, 1150), _picture = Icon(_tip.Sprite, 600)).Size(900),
                TitledPanel(Label(_tip.TitleKey, TextStyle.Ribbon).UpperCased(), onClose: null,
                    Well(Label(_tip.BodyKey, TextStyle.Body).Width(920)), Tone.Blue, CardWidth)).CentredAt(Anchor.Centre, 0, 160),
            Column(gap: Space.Medium,
                _countdown = Value(TextStyle.Heading),
                _progress = Bar(Tone.Blue, width: 900)).At(Anchor.Bottom, 0, 280));
}
