/*
 * Lays out the win screen as a column over an overlay: stars before rays and confetti, a panel
 * with the tally, rewards and video button, then the Home and Next buttons. The parts that change
 * with the level are kept in fields, some made with the object and some assigned while Build puts
 * the tree together. PreInit writes into those fields, so Build has to have run by then. Home and
 * the overlay's own back action share OnButtonBack, while Next goes to OnButtonClaim.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.UI.Screens.Battle.Results;

public sealed partial class HUDCompleteLevelReward
{
    private readonly StarHelper _starHelper = new(size: 330) { IsArched = true };
    private readonly LevelRewardsView _rewardsView = new();
    private readonly UIText _subtitle = Value(TextStyle.Heading.Golden());
    private readonly UIText _kills = Value(TextStyle.Counter);
    private readonly UIText _wall = Value(TextStyle.Counter);
    /// <summary>
    /// Wraps the _wall text, so it is made inside Build and is null before that. ShowTally hands
    /// the wall figure to this view and does not write to _wall itself.
    /// </summary>
    private PercentFillingValueView _wallShare = null!;
    private readonly UIText _time = Value(TextStyle.Counter);
    private readonly UIText _extraGold = Value(TextStyle.Label);
    private SkinnedButton _btnAds = null!;
    private SkinnedButton _btnNext = null!;
    /// <summary>
    /// Shown together with _lockBtnNext, when the player has to go home instead of on to the next
    /// level.
    /// </summary>
    private Node _focusArrowBtnHome = null!;
    private Node _lockBtnNext = null!;

    protected override Node Build() =>
        Overlay(OnButtonBack,
            Column(Space.Large,
                Stack(
                    Rays(Tone.Amber, 1700),
                    new UIParticles(Celebrations.Confetti, unitSize: 100, playsOnEnable: true).Size(1200)
                        .CentredAt(Anchor.Centre),
                    _starHelper).Height(500),
                Panel(
                    Ribbon(Label("LEVEL_COMPLETE_TITLE", TextStyle.BigButton).UpperCased(), width: 1220)
                        .CentredAt(Anchor.Top, y: -26),
                    _subtitle.FillWidth(),
                    Row(Space.Small,
                        Result("RESULT_ZOMBIES", "zombie", _kills),
                        Result("RESULT_WALL", "shield", _wall.With(_wallShare = new PercentFillingValueView(_wall))),
                        Result("RESULT_TIME", "clock", _time)).FillWidth(),
                    _rewardsView,
                    _btnAds = BigButton("DOUBLE_GOLD", ButtonStyle.Video, OnButtonX2Reward, "video").Width(790)
                        .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_FINISH_LEVEL_WATCH_ADS))
                        .Containing(Tag(Tone.Green, _extraGold).CentredAt(Anchor.TopRight, -60, -4).Turned(roll: -8)))
                    .Width(PopupWidth).Padded(new Insets(64, 130, 64, 84)),
                Row(36, HomeButton(), NextButton())));

    /// <summary>
    /// The value text comes from the caller and is not made here, so the caller's field can still
    /// change it after the tile is built. The negative spacing pulls the caption and the value
    /// together.
    /// </summary>
    private static RowLayout Result(string key, string icon, UIText value) =>
        Row(Space.Tiny,
            Icon(icon, 96),
            Column(-Space.Tiny, Label(key, TextStyle.Caption).Aligned(Anchor.Left).FillWidth(),
                value.Aligned(Anchor.Left).FillWidth())
                .Grow())
        .Padded(Space.Tiny + 4).On(Skins.Well).Size(299, 140);

    private Node HomeButton() =>
        BigButton("HUD_GO_HOME", ButtonStyle.Plain, OnButtonBack, "home").Named("Home").Width(480)
            .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_FINISH_LEVEL_RETURN_HOME))
            .Containing(_focusArrowBtnHome = Icon(Glyphs.Up, 150).Tinted(Palette.Primary.Light)
                .With(new MoveLoopEffect(0, -30, 0.4f))
                .Named("HomeArrow").CentredAt(Anchor.Bottom, y: -90));

    /// <summary>
    /// The lock is a separate node from the button's own state.
    /// CheckToDisableNextButtonWhileTutorial sets the lock and IsInteractable to opposite values,
    /// and a change to one needs the same change to the other.
    /// </summary>
    private Node NextButton() =>
        _btnNext = ContentButton("Next", ButtonStyle.Primary, ButtonShape.Large, OnButtonClaim,
                Label("HUD_NEXT", TextStyle.BigButton), Icon("play", 96)).Width(546)
            .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_NEXT_LEVEL_BTN))
            .Containing(_lockBtnNext = LockOverlay().Aligned(Anchor.Right).Padded(124, 0));
}
