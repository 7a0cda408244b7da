/*
 * Builds the star reward page and fills the node fields that the other half of the class works
 * with. A picture with the star total and the pass offer stands at the top, then the headings of
 * the two lanes, then the milestone list in one stack with the star bar.
 */
namespace Gravewall.Game.Progression.Stars;

public sealed partial class HUDStarReward
{
    private const float BarWidth = 48;

    /// <summary>
    /// The bar hangs from the top with height 0 and grows downwards when MoveStarBar sets its
    /// height.
    /// </summary>
    protected override Node Build() =>
        Page("STAR_TRACK_TITLE", OnButtonBack,
            Column(gap: Space.Small,
                Stack(
                    Picture("scene-starfall").Fill(new Insets(-Space.Margin, -Space.Margin, -Space.Margin, 0)),
                    Total().CentredAt(Anchor.Left, x: 250, y: 20),
                    PassOffer().At(Anchor.Right, y: 14)).FillWidth().Height(520),
                Row(gap: 0, LaneHeading("STAR_TRACK_FREE", Tone.Blue), Spacer(),
                    LaneHeading("STAR_TRACK_PREMIUM", Tone.Amber)).FillWidth(),
                Stack(
                    Picture(Skins.BarTrack).Width(BarWidth + Space.Tiny).FillHeight(),
                    _starBar = Picture(Skins.Capsule).Tinted(Palette.Gold.Base).Named("StarBar").At(Anchor.Top)
                        .Size(BarWidth - Space.Tiny, 0),
                    _listAdapter = new StarRewardListAdapater().Named("Milestones").Fill()).FillWidth().Grow()));

    /// <summary>
    /// Sized from the lane's width, so that the headings follow when that changes.
    /// </summary>
    private static Node LaneHeading(string key, Tone tone) =>
        Ribbon(Label(key, TextStyle.Label).UpperCased(), tone, StarRewardLane.Width + Space.Small);

    private Node Total() =>
        Column(gap: -Space.Medium,
            Stack(Rays(Tone.Amber, 560), Icon("star", 320)),
            Pill(_totalText = Value(TextStyle.Title)).Padded(Space.Large, 0));

    /// <summary>
    /// Holds both the buy button and the activated mark; Load shows one of them, by whether the
    /// player has the pass.
    /// </summary>
    private Node PassOffer() =>
        Card(Tone.Purple,
            Row(gap: Space.Small, Icon("crown", 140), Label("STAR_TRACK_PASS", TextStyle.Heading.Golden())),
            Label("STAR_TRACK_PASS_BODY", TextStyle.Small.Wrapping()).FillWidth(),
            _buyBPButton = Button("STAR_TRACK_ACTIVATE", ButtonStyle.Primary, OnClickBuyBP).Named("Activate").FillWidth(),
            _activatedBP = Pill(Icon("check", 100), Label("STAR_TRACK_ACTIVATED", TextStyle.Button.In(Tone.Green))).FillWidth())
            .Width(650);
}
