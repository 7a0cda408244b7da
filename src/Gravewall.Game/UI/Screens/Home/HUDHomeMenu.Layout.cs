/*
 * Builds the home screen's node tree and assigns the view fields that the rest of the class uses,
 * so Build must run before PreInit or ResetLayers touches them. The title, user view, star button
 * and side columns hang from the top; the level progress and the two mode buttons stand at the
 * bottom. Buttons are wired straight to the handlers of this class.
 */
using Gravewall.Game.DevTools;
using Gravewall.Game.Economy.Offers;

namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class HUDHomeMenu
{
    /// <summary>
    /// Distances from the screen's edges. The Top values are negated where they are used, because y
    /// grows upwards; ModesBottom is used as it stands.
    /// </summary>
    private const float HeaderTop = 206;
    private const float TitleTop = 404;
    private const float SideTop = 440;
    private const float SideMargin = 42;
    private const float SideGap = 68;
    private const float ModesBottom = 320;

    protected override Node Build()
    {
        // Made ahead of the tree because two parts need the same node: StarButton shows it and
        // StarChangeAnimation is given it.
        var starBox = Icon("star", 170);
        // The last child, the canvas for location packs, sorts with the popups and starts
        // inactive. CheckToShowLocationPack turns it on once it holds an offer.
        return BareScreen(OnButtonBack,
            new DevDebugManager(),
            Shade(),
            Column(0,
                _txtCampaignLevel = Value(TextStyle.Label).UpperCased(),
                _txtLocation = Value(TextStyle.Title).Size(720, 124)).Named("Title").At(Anchor.Top, y: -TitleTop),
            _userInfoView = new UserInfoView().At(Anchor.TopLeft, Space.Margin, -HeaderTop),
            StarButton(starBox).At(Anchor.TopRight, -Space.Margin, -HeaderTop),
            Column(SideGap,
                _buttonMission = new ButtonMission(),
                FreeStuffButton(),
                IdleChestButton()).At(Anchor.TopLeft, SideMargin, -SideTop),
            Column(SideGap,
                SideButton("HOME_MAP", "map", OpenMap),
                SideButton("HOME_DIAMONDS", "diamonds", ShowDiamondShop),
                SideButton("HOME_LANGUAGE", "language", SwitchLanguage),
                _heroPromoManager = new HeroPromoManager()).Width(160).At(Anchor.TopRight, -SideMargin, -SideTop),
            Column(Space.Large,
                _homeLevelProgress = new HomeLevelProgress(),
                Row(36,
                    _buttonIdle = new ButtonIdle(OnButtonIdleMode),
                    _buttonCampaignSelect = new ButtonCampaign(OnButtonCampaignMode)))
                .At(Anchor.Bottom, y: ModesBottom),
            _starChangeAnimation = new StarChangeAnimation(starBox),
            _locationPackHolder = new UICanvas { SortingOrder = SortingOrders.Popup }.Named("LocationPacks").Fill().Inactive());
    }

    /// <summary>Lets the backdrop sink into the dark under the lower buttons.</summary>
    private static Node Shade() =>
        Column(0,
            new UIImage { IsSolid = true, Colour = Palette.Ink.WithAlpha(0), BottomColour = Palette.Ink.WithAlpha(0.8f) }
                .FillWidth().Height(380),
            new UIImage { IsSolid = true, Colour = Palette.Ink.WithAlpha(0.8f), BottomColour = Palette.Ink }
                .FillWidth().Height(520))
        .At(Anchor.Bottom).FillWidth();

    /// <summary>
    /// The star is 170 wide and centred 80 from the left, so it reaches to 165. The plate starts at
    /// 80 and pads its text by 84, which puts the text at 164, just beside the star. Change these
    /// numbers together. The tap handler sits on the whole stack, so the star and the chest answer
    /// as well.
    /// </summary>
    private Node StarButton(Node starBox) =>
        Stack(
            Plate(Tone.Slate,
                Label("HOME_STAR_TRACK", TextStyle.Small).FillWidth(),
                _txtTotalStar = Value(TextStyle.Counter.Golden()))
            .Spaced(-6).Padded(new Insets(84, 8, 116, 20)).Fill(new Insets(80, 8, 0, 8)),
            starBox.CentredAt(Anchor.Left, 80, 4),
            Icon("chest-rare", 116).CentredAt(Anchor.Right, -68, 4),
            _starRewardReminder = new ReminderUI())
        .Size(520, 160).OnTap("HOME_STAR_TRACK", OnButtonStarReward);

    private SkinnedButton FreeStuffButton()
    {
        // Assigned before the lines below, which need the finished button to reach its icon.
        _freeStuffShopButton = SideButton("HOME_FREE_STUFF", "gift", ShowDailyShowFreeStuffShop)
            .Containing(_freeStuffShopReminderUi = new ReminderUI());
        // The scaler sits on the icon alone, so the button and its reminder keep their size while
        // LoadFreeStuff has it pulse.
        _freeStuffShopButton.Icon.With(_freeStuffAnimator = new ScalingUI(scaleTo: 1.14f));
        // DailyFreeStuffBtn gets the same reminder that LoadFreeStuff loads, so both act on one
        // badge.
        return _freeStuffShopButton.With(new DailyFreeStuffBtn(_freeStuffShopReminderUi));
    }

    /// <summary>
    /// The shine comes first in the stack, so that it lies behind the chest, and stays inactive
    /// until ResetHUDHome finds the chest unlocked and full. The button is kept in btnIdleGold,
    /// whose icon PreInit greys while the chest is locked.
    /// </summary>
    private Node IdleChestButton() =>
        Stack(
            _shinningIdleReward = Stack(Rays(Tone.Amber, 460), Halo(Tone.Amber), Selection().With(new BlinkImage())).Fill()
                .Named("IdleChestShine").Inactive(),
            btnIdleGold = SideButton("HOME_IDLE_CHEST", "chest", OnButtonIdleChest)
                .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_HOME_BTN_TIME_REWARD)));
}
