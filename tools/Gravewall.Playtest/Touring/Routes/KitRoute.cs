using Gravewall.Art.Theme;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Controls;
using Gravewall.Game.UI.Framework.Words;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Sheets that show every word of the interface kit.</summary>
public sealed class KitRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartOnBareCanvas(setup);

    public override IEnumerable<string> Walk(Player player)
    {
        var canvas = player.Find<CanvasContainDialog>();
        var sheet = canvas.holder.Add(Controls());
        yield return "controls";
        sheet.Destroy();

        sheet = canvas.holder.Add(Cards());
        yield return "cards";
        sheet.Destroy();

        var trailing = Bar(Tone.Red);
        var (info, tooltip) = (InfoButton(Nothing), Tooltip(640, Label("POWER_SAVING_HINT", TextStyle.Note)));
        canvas.holder.Add(Trim(trailing, info, tooltip));
        (trailing.HasTrail, trailing.Value) = (true, 1);
        trailing.SetCount(8, 32);
        tooltip.ShowAt(info);
        canvas.ShowFloatingTextNotify(LocalizeController.GetText("NOT_ENOUGH_RESOURCES"), moveHeight: 40, duration: 3);
        yield return "trim";
    }

    private static void Nothing() { }

    private static Node Controls() =>
        Page("NOTICE_TITLE", Nothing, headerEnd: InfoButton(Nothing), content:
            Column(Space.Medium,
                Grid(3, 370, 132, Space.Medium,
                    Button("STAY", ButtonStyle.Primary, Nothing),
                    Priced("950"),
                    VideoButton("FREE", Nothing),
                    Button("QUIT", ButtonStyle.Danger, Nothing),
                    Button("OFFLINE_RETRY", ButtonStyle.Plain, Nothing, Glyphs.Retry),
                    Button("NOTICE_OK", ButtonStyle.Idle, Nothing),
                    Posed(ControlState.Hovered, "STAY"),
                    Posed(ControlState.Pressed, "STAY"),
                    Priced("9,6k", isAffordable: false)),
                Row(Space.Medium, BigButton("STAY", ButtonStyle.Primary, Nothing, "play").Grow(),
                    Priced("60").WithHeading(Label("FREE", TextStyle.Small))),
                Row(Space.Large,
                    SideButton("FREE", "gift", Nothing).Containing(Badge("3")),
                    IconButton("Settings", "settings", Nothing),
                    IconButton("Add", "plus", Nothing, ButtonStyle.Confirm).Containing(Badge("9+")),
                    RoundButton("Previous", Glyphs.Left, Nothing),
                    RoundButton("Next", Glyphs.Right, Nothing, ButtonStyle.Primary),
                    CloseButton(Nothing).Containing(Badge())),
                Tabs(Selected(Tab("STAY", "hero", Nothing)), Tab("FREE", "saw", Nothing),
                    Tab("QUIT", "pistol", Nothing).Containing(Badge())),
                Row(Space.Medium, Filled(Tone.Green, 41, 50), Filled(Tone.Amber, 42, 60), Filled(Tone.Blue, 1, 12)).FillWidth(),
                Strut(0, 70),
                TitledPanel(Label("NOTICE_TITLE", TextStyle.Ribbon).UpperCased(), Nothing,
                    Column(Space.Small,
                        WellRow("STAY", "music", Switch(isOn: true)),
                        WellRow("QUIT", "sound", Switch(isOn: false)),
                        SectionHeader("FREE"),
                        Label("ASK_EXIT_BODY", TextStyle.Note),
                        Button("NOTICE_OK", ButtonStyle.Confirm, Nothing)))));

    private static Node Cards()
    {
        var home = new ButtonTab("STAY", "home", Nothing);
        var page = TabPage(Nothing,
            Scroll(
                Column(Space.Large,
                    SectionRibbon("FREE", Tone.Amber),
                    Row(Space.Medium,
                        Pack(Tone.Teal, "coins"),
                        Pack(Tone.Purple, "diamonds").Containing(Selection()),
                        Pack(Tone.Amber, "chest").Containing(Burst(Value(TextStyle.Small, "+50%")))),
                    Row(Space.Small, Hero(Tone.Amber), Hero(Tone.Purple), Hero(Tone.Blue), Hero(Tone.Grey)),
                    Grid(3, 240, 240, 70, [.. Enumerable.Range(1, Skins.Ranks)
                        .Select(rank => RankFrame(rank, 240, Icon("revolver", 200)).Node)]),
                    Row(Space.Large,
                        Medallion(Tone.Red, 160, Icon("bomb", 124)),
                        Medallion(Tone.Blue, 160, Icon("bolt", 124)),
                        Medallion(Tone.Slate, 160, Icon("lock", 100)),
                        RankFrame(2, 160, Icon("rifle", 130), LockOverlay())),
                    SectionRibbon("QUIT", Tone.Blue)).Padded(Space.Margin)));
        home.Select();
        return page.Containing(
            Row(0, new ButtonTab("FREE", "shop", Nothing), new ButtonTab("FREE", "hero", Nothing).WithBadge(Badge("2")), home,
                new ButtonTab("FREE", "research", Nothing), new ButtonTab("QUIT", "trophy", Nothing)).Aligned(Anchor.Bottom)
                    .At(Anchor.Bottom));
    }

    private static Node Trim(Node bar, Node info, Node tooltip)
    {
        var dots = new ToggleGroup();
        var firstDot = Dot(dots);
        firstDot.SetSilently(true);
        return BareScreen(Nothing,
            PageBackground(),
            Column(Space.Medium,
                Stack(Rays(Tone.Amber, 1000), Icon("star", 300)),
                Label("NOTICE_TITLE", TextStyle.Title),
                Ribbon("OFFLINE_TITLE", Tone.Purple, 920),
                Row(Space.Medium, Pill(Amount("gold", TextStyle.Counter, "128,4k")),
                    Tag(Tone.Green, Value(TextStyle.Small, "+2,400")), Spinner(120)),
                Row(0, firstDot, Dot(dots), Dot(dots)),
                bar,
                TextInput("Name", "NOTICE_TITLE"),
                Spacer(),
                Plate(Tone.Slate, Row(Space.Medium, Icon("mission", 120),
                    Label("ASK_EXIT_BODY", TextStyle.Body).Aligned(Anchor.Left).Grow()).FillWidth()).FillWidth(),
                Row(Space.Medium, Slab(Tone.Amber, "STAY"), Slab(Tone.Green, "NOTICE_OK"), Slab(Tone.Blue, "FREE"),
                    Slab(Tone.Red, "QUIT")).FillWidth(),
                Strut(0, 200),
                info).Fill(Space.Large),
            tooltip);
    }

    private static Node Pack(Tone tone, string icon) =>
        Card(tone, Icon(icon, 220), Value(TextStyle.Counter, "5,000"), Priced("120").FillWidth().Height(112))
            .Spaced(Space.Tiny).Width(374);

    private static Node Slab(Tone tone, string key) => Plate(tone, Label(key, TextStyle.Label)).Grow();

    private static Node Hero(Tone tone) =>
        Headstone(tone, Icon("hero", 230),
            Well(Value(TextStyle.Small.Golden(), "Lv. 24"), Value(TextStyle.Caption, "DPS 1,2k")).Spaced(0).Padded(Space.Tiny)
                .FillWidth(),
            Priced("1,4k", tone != Tone.Grey).Size(244, 112));

    private static SkinnedButton Priced(string price, bool isAffordable = true)
    {
        var button = PriceButton("Buy", "gold", Nothing);
        (button.Caption.Text, button.LooksDisabled) = (price, !isAffordable);
        return button;
    }

    private static Node Posed(ControlState state, string key) =>
        Picture(Skins.Button(ButtonShape.Wide, ButtonStyle.Primary, state)).Containing(Label(key, TextStyle.Button));

    private static Node Filled(Tone tone, int count, int total)
    {
        var bar = Bar(tone);
        bar.SetCount(count, total);
        return bar;
    }

    private static Node Switch(bool isOn)
    {
        var toggle = Toggle("Switch", static _ => { });
        toggle.SetSilently(isOn);
        return toggle;
    }

    private static TabButton Selected(TabButton tab)
    {
        tab.IsSelected = true;
        return tab;
    }
}
