/*
 * Builds the ascend screen: the summit with the run's figures, the milestone track, the offer and
 * the button that plays on, with an info overlay kept inactive on top. The helpers assign the
 * fields of their own part while the tree is made, and HUDAscend fills them later from _data. Both
 * ascend buttons call OnButtonAscend, and both ways out of the overlay call CloseRectInfo.
 */
namespace Gravewall.Game.Progression.Idle;

public sealed partial class HUDAscend
{
    /// <summary>
    /// The handle on the overlay: InfoArea attaches it to the node, and EnableRectInfo fades and
    /// switches the whole panel through it.
    /// </summary>
    private readonly OpacityGroup _infoArea = new();
    private UIText _currentLevelText = null!;
    private UIText _highestLevelText = null!;
    private UIText _timePlayedText = null!;
    private UIText _timeLeftText = null!;
    private IdleRewardAdapter _listAdapter = null!;
    private ProgressBar _progressBar = null!;
    private Node _loadingIcon = null!;
    private IconAmount _tokens = null!;
    private IconAmount _pills = null!;
    private IdleRewardItemView _infoTokens = null!;
    private IdleRewardItemView _infoPills = null!;
    private SkinnedButton _ascendButton = null!;
    private SkinnedButton _infoAscendButton = null!;

    /// <summary>
    /// The overlay is contained by the page, not placed in the column, so it covers the content
    /// without taking room in the layout.
    /// </summary>
    protected override Node Build() =>
        Page("ASCEND_TITLE", OnButtonBack,
                Column(gap: Space.Small,
                    Summit(),
                    Spacer(),
                    SectionRibbon("ASCEND_MILESTONES", Tone.Purple),
                    Pill(Icon("hourglass", 64), Label("ASCEND_SEASON_ENDS", TextStyle.Caption),
                        _timeLeftText = Value(TextStyle.Label)),
                    Track(),
                    Spacer(),
                    AscendOffer(),
                    Spacer(),
                    BigButton("ASCEND_CONTINUE", ButtonStyle.Primary, OnButtonContinuePlay, icon: "idle").Named("Continue")
                        .Size(860, 200),
                    Strut(0, Space.Small)),
                headerEnd: InfoButton(OnButtonInfo))
            .Containing(InfoArea()).With(new AutoHideTopCanvas());

    /// <summary>
    /// The caller makes the value text, so it can keep the reference in a field while this method
    /// only frames it.
    /// </summary>
    private static Node Statistic(string icon, string key, UIText value) =>
        Row(gap: Space.Small,
                Icon(icon, 110),
                Column(gap: 0, Label(key, TextStyle.Caption), value).Aligned(Anchor.Left))
            .Padded(Space.Medium, Space.Small).On(Skins.Well).Width(540);

    private static Node Rule(string icon, string key) =>
        Well(Row(gap: Space.Medium, Icon(icon, 130), Label(key, TextStyle.Body).Aligned(Anchor.Left).Grow())
            .FillWidth()).FillWidth();

    /// <summary>
    /// The negative insets push the picture out over the page margin on three sides, and the
    /// negative gap draws the level up to its label.
    /// </summary>
    private Node Summit() =>
        Stack(
            Picture("scene-summit").Fill(new Insets(-Space.Margin, -Space.Margin, -Space.Margin, 0)),
            Column(gap: -Space.Small,
                Label("ASCEND_CURRENT_LEVEL", TextStyle.Heading),
                _currentLevelText = Value(TextStyle.Showpiece)).CentredAt(Anchor.Top, y: -230),
            Row(gap: Space.Medium,
                Statistic("crown", "ASCEND_HIGHEST_LEVEL", _highestLevelText = Value(TextStyle.Counter)),
                Statistic("clock", "ASCEND_TIME_PLAYED", _timePlayedText = Value(TextStyle.Counter)))
                    .At(Anchor.Bottom, y: Space.Medium))
            .FillWidth().Height(760);

    /// <summary>
    /// The bar is as wide as the screen because CalcProgressValue gives a share of Screen.Width; a
    /// narrower bar would end away from the columns. The list comes after it in the stack, so that
    /// the markers lie over the bar.
    /// </summary>
    private Node Track() =>
        Stack(
            _progressBar = Bar(Tone.Purple, Screen.Width, height: 48)
                .CentredAt(Anchor.Top, y: -IdleRewardColumnView.MarkerSize / 2),
            _listAdapter = new IdleRewardAdapter(IdleRewardColumnView.Width).Named("Milestones").Fill(),
            _loadingIcon = Spinner()).Size(Screen.Width, 720);

    /// <summary>
    /// The button has a fixed width and the column grows into the rest. ResetInfo later changes
    /// only the number of each amount.
    /// </summary>
    private Node AscendOffer() =>
        Plate(Tone.Slate,
            Row(gap: Space.Small,
                Stack(Glow(Tone.Purple, 300), Icon("ascend", 200)),
                Column(gap: Space.Tiny,
                    Label("ASCEND_OFFER", TextStyle.Small).FillWidth(),
                    Pill(_tokens = Amount("token", TextStyle.Label), Strut(Space.Small, 0),
                        _pills = Amount("pill", TextStyle.Label))
                        .Padded(Space.Small, Space.Tiny).FillWidth()).Grow(),
                _ascendButton = Button("ASCEND_ACTION", ButtonStyle.Idle, OnButtonAscend).Named("Ascend").Width(330)).FillWidth())
            .FillWidth();

    /// <summary>
    /// The dimmed layer comes first, behind the panel. The node starts inactive, so EnableRectInfo
    /// must switch it on before a fade can show.
    /// </summary>
    private Node InfoArea() =>
        Stack(
                Solid(Palette.Dim).Fill(),
                TitledPanel(Label("ASCEND_ACTION", TextStyle.Ribbon).UpperCased(), CloseRectInfo,
                    Column(gap: Space.Small,
                        Stack(Rays(Tone.Purple, 620), Icon("ascend", 340)),
                        Rule("token", "ASCEND_RULE_PAY"),
                        Rule("restart", "ASCEND_RULE_RESET"),
                        Rule("crown", "ASCEND_RULE_KEEP"),
                        Rule("hourglass", "ASCEND_RULE_SEASON"),
                        Row(gap: Space.Large, _infoTokens = new IdleRewardItemView(), _infoPills = new IdleRewardItemView())
                            .Padded(Space.Small),
                        _infoAscendButton = BigButton("ASCEND_ACTION", ButtonStyle.Idle, OnButtonAscend)
                            .Named("AscendNow").Width(620)),
                    Tone.Purple))
            .Named("InfoArea").Fill().With(_infoArea, new BackButtonListener(CloseRectInfo)).Inactive();
}
