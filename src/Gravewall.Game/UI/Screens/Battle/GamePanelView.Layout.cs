/*
 * Builds the battle HUD as one stack: counters and level plate along the top, wall bar, ultimates
 * and tabbed panel along the bottom, and the two pickers last. Build fills the fields that the
 * other halves of the class write to, so it has to run before InitByGameMode. Tabs and panels
 * share one category manager, through which a tapped tab opens its panel. Rows that depend on game
 * data, such as the add-on buttons, are left empty here and filled later.
 */
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Game.UI.Screens.Battle.Categories;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Screens.Battle.Weapons;

namespace Gravewall.Game.UI.Screens.Battle;

public sealed partial class GamePanelView
{
    private const float AddOnButtonWidth = 202;
    /// <summary>
    /// The well around these buttons is 76 higher, 300 in all, so a change here resizes both.
    /// </summary>
    private const float AddOnButtonHeight = 224;
    /// <summary>
    /// The buttons build themselves at 136 and are resized to this. Their row is 40 higher, 180 in
    /// all, which still holds a pressed button enlarged by 1.2 to 168.
    /// </summary>
    private const float UltimateSize = 140;
    /// <summary>
    /// One fixed height for the three category panels, so switching tabs does not move the controls
    /// above them.
    /// </summary>
    private const float PanelHeight = 578;
    private const float BannerHeight = 100;

    /// <summary>
    /// Tabs and panels must be given this same instance, or a tap would be announced to nobody who
    /// listens. Build attaches it to the root node.
    /// </summary>
    private readonly ShopCategoryManager _categories = new();
    /// <summary>
    /// Starts inactive in the top row. ResetSoldiserButtons includes it among the ticked buttons
    /// only while it is active and has data.
    /// </summary>
    private readonly AngleUpgradeButton _angleUpgradeButton = new();
    private readonly ChangeTeam2 _changeTeam2 = new();
    /// <summary>
    /// Created in LowerPanel, because it needs the weapon tab's button.
    /// </summary>
    private ChangeWeapon _changeWeapon = null!;
    private AddOnCategoryButton _addOnTab = null!;
    private UIText _starTxt = null!;
    private UIText _scrollWeaponTxt = null!;
    private UIText _levelTxt = null!;
    private UIText _txtWave = null!;
    private UIText _txtTimerWave = null!;
    private Node _countdown = null!;
    private ProgressBar _zomHPBar = null!;
    private ProgressBar _currentProgressBar = null!;
    private UIImage _progressIcon = null!;
    private Node _goodProgressVisualisationObj = null!;
    private Node _badProgressVisualisationObj = null!;
    /// <summary>
    /// Parent of the ordinary add-on buttons, inside the add-on tab. The special ones go under
    /// _rectSpecialItems, outside the tabs, and so stay in view whichever tab is open.
    /// </summary>
    private Node _rectAddOnContent = null!;
    private Node _rectSpecialItems = null!;
    /// <summary>
    /// Holds the place of the banner. ShowBanner activates it once an advertisement has loaded,
    /// which moves the rows below it down by 100 plus the column's gap of 20.
    /// </summary>
    private Node _rectSpaceAdsBanner = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, and this relies on it: LowerPanel creates
    /// _changeWeapon, and the last line then takes the picker from it. With the picker placed
    /// before LowerPanel, the field would still be null.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Shade(above: 0.85f, below: 0).At(Anchor.Top).FillWidth().Height(440),
            Column(20,
                _rectSpaceAdsBanner = Strut(0, BannerHeight).Named("BannerSpace").Inactive(),
                TopRow().FillWidth(24),
                LevelPlate().FillWidth(Space.Margin),
                Row(0, Spacer(), _rectSpecialItems = Column(Space.Medium).Named("SpecialAddOns")).FillWidth(Space.Small))
                .At(Anchor.Top, y: -20).FillWidth(),
            levelUpBtn = Button("HUD_NEXT", ButtonStyle.Primary, () => { }).Named("LevelUp").Inactive(),
            Column(0,
                ProgressRow().FillWidth(Space.Large),
                Stack(Shade(above: 0, below: 0.8f).Fill(new Insets(Bottom: -130)), Ultimates()).FillWidth(),
                LowerPanel())
                .At(Anchor.Bottom).FillWidth(),
            _changeTeam2.Inactive(),
            _changeWeapon.Picker.Inactive())
        .With(_categories);

    /// <summary>Darkens the field behind the controls, from one opacity at its top to another at its bottom.</summary>
    private static UIImage Shade(float above, float below) =>
        new() { IsSolid = true, Colour = Palette.Ink.WithAlpha(above), BottomColour = Palette.Ink.WithAlpha(below) };

    // The counters, the level plate and the wall bar catch taps, which would otherwise fire at the field behind them.
    private static Node Counter(UIImage icon, UIText amount, float width) =>
        Stack(
            Blocker(),
            Picture(Skins.Pill).Fill(new Insets(40, 12, 0, 12)),
            amount.Aligned(Anchor.Left).Fill(new Insets(122, 0, Space.Small, 0)),
            icon.At(Anchor.Left, -4)).Size(width, Space.Touch);

    /// <summary>
    /// The gold icon shows only until InitByGameMode asks for the sprite of the mode's currency,
    /// gold or tokens.
    /// </summary>
    private Node TopRow() =>
        Row(Space.Small,
            Counter(iconCurrency = Icon("gold", 120), _starTxt = Value(TextStyle.Counter), 340).Named("Currency"),
            Counter(Icon("scroll", 120), _scrollWeaponTxt = Value(TextStyle.Counter), 270).Named("Scrolls"),
            Spacer(),
            _angleUpgradeButton.Inactive(),
            IconButton("Settings", "settings", () => InGameCanvas.instance?.ShowHUDSetting())).Height(120);

    /// <summary>
    /// The timer's text has a fixed width, so the line does not shift as its digits change. The
    /// countdown starts inactive and is shown only by ShowCountdown.
    /// </summary>
    private Node LevelPlate() =>
        Plate(Tone.Slate,
            Blocker(),
            Row(Space.Small,
                _levelTxt = Value(TextStyle.Heading.Golden()).Aligned(Anchor.Left).Grow(),
                _txtWave = Value(TextStyle.Label),
                _countdown = Pill(
                    Label("HUD_WAVE_IN", TextStyle.Caption),
                    Icon("clock", 62),
                    _txtTimerWave = Value(TextStyle.Label).Width(160)).Named("Countdown").Padded(22, 2).Inactive())
                .FillWidth().Height(70),
            _zomHPBar = new ProgressBar(Tone.Red) { HasTrail = true }.Named("ZombieBar").FillWidth().Height(54),
            Icon("zombie", 170).At(Anchor.Left, -8, 2))
        .Padded(new Insets(160, 20, Space.Medium, 34)).Spaced(Space.Tiny);

    /// <summary>
    /// One bar serves both modes: it shows the castle's hit points in the campaign and the count of
    /// waves in idle mode, where InitIdleMode replaces the shield with a flag. FlashState lights
    /// one of the two halos.
    /// </summary>
    private Node ProgressRow() =>
        Stack(
            Blocker(),
            _goodProgressVisualisationObj = Halo(Tone.Green).Inactive(),
            _badProgressVisualisationObj = Halo(Tone.Red).Inactive(),
            _currentProgressBar = new ProgressBar(Tone.Green) { HasTrail = true }.Named("WallBar").Fill(),
            _progressIcon = Icon("shield", 124).CentredAt(Anchor.Left, 14)).Height(56);

    /// <summary>Each pair stands over its hero's card.</summary>
    private Node Ultimates() =>
        Row(Space.Small,
        [
            .. _ultimateButtons.Chunk(UltimatesPerSlot).Select(pair =>
                Row(Space.Tiny, [.. pair.Select(button => button.Size(UltimateSize).Inactive().Node)])
                    .Width(HeroSlot.CardWidth).Node),
        ]).Named("Ultimates").Height(UltimateSize + 40);

    /// <summary>
    /// Only the heroes' panel starts active, which agrees with the category that the manager
    /// announces first. The tower tab has no panel, and its click announces no category.
    /// </summary>
    private Node LowerPanel()
    {
        // Made outside the tab row because ChangeWeapon needs its button, and the row below must
        // hold the same tab.
        var weaponTab = new ShopCategoryButton(_categories, ShopCategory.WEAPON, "TAB_WEAPONS", "pistol");
        _changeWeapon = new ChangeWeapon(weaponTab.buttonObj);
        return Column(0,
            Tabs(
                new ShopCategoryButton(_categories, ShopCategory.HEROES, "TAB_HEROES", "hero")
                    .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_INGAME_TAB_HEROS)),
                _addOnTab = new AddOnCategoryButton(_categories)
                    .With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_INGAME_TAB_ADD_ON)),
                weaponTab.With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_INGAME_TAB_WEAPON)),
                new TowerCategoryButton(_categories).With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_INGAME_TAB_TOWER))),
            Stack(
                PageBackground(),
                CategoryPanel(ShopCategory.HEROES, Row(Space.Small, [.. _heroSlots.Select(slot => slot.Node)])),
                CategoryPanel(ShopCategory.ADDON, AddOnPanel()).Inactive(),
                CategoryPanel(ShopCategory.WEAPON, _changeWeapon).Inactive()).FillWidth().Height(PanelHeight)).FillWidth();
    }

    /// <summary>
    /// The ShopCategoryList switches the wrapping node that it sits on, so the content keeps an
    /// active state of its own. The node is named after the category, for example PanelHEROES.
    /// </summary>
    private Node CategoryPanel(ShopCategory category, Node content) =>
        Stack(content).Named($"Panel{category}").Fill().With(new ShopCategoryList(_categories, category));

    /// <summary>
    /// The upper row starts empty, and InitAddOnPannel fills it with pooled buttons. The free
    /// add-ons' button goes straight to the manager, which refreshes the counts through
    /// ResetAddOnPannel after a watched video.
    /// </summary>
    private Node AddOnPanel() =>
        Column(Space.Medium,
            _rectAddOnContent = Row(26).Named("AddOns").On(Skins.Well).FillWidth().Height(AddOnButtonHeight + 76),
            Plate(Tone.Slate,
                Row(Space.Small,
                    Icon("gift", 150),
                    Column(0,
                        Label("FREE_ADD_ONS_TITLE", TextStyle.Label.Golden()).Aligned(Anchor.Left).FillWidth(),
                        Label("FREE_ADD_ONS_HINT", TextStyle.Caption).Aligned(Anchor.Left).FillWidth()).Grow(),
                    VideoButton("FREE", _categories.OnButtonFreeAddOn).Named("FreeAddOn")).FillWidth()).FillWidth())
        .FillWidth(Space.Margin);
}
