/*
 * Lays out the revive offer and the defeat summary as two tabs in one overlay, each with its own
 * opacity group. The assignments inside the tree expressions fill the fields through which
 * SwitchTab, SetCountDown, CheckCouldRevive and ShowEarnings later change the screen. Build must
 * therefore have run before PreInit, which uses both groups and the countdown label.
 */
namespace Gravewall.Game.UI.Screens.Battle;

public sealed partial class HUDReviveDefeat
{
    protected override Node Build() =>
        Overlay(onBack: null,
            ReviveTab().Named("Revive").With(_rectRevive = new OpacityGroup()),
            DefeatTab().Named("Defeat").With(_rectDefeat = new OpacityGroup()))
            .With(new BattlePause());

    /// <summary>
    /// Each way to revive keeps a button field of its own because CheckCouldRevive switches them
    /// separately. The diamond price is written when SwitchTab opens this tab.
    /// </summary>
    private Node ReviveTab() =>
        Column(gap: Space.Large,
            TitledPanel(Label("REVIVE_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
                Column(gap: Space.Large,
                    CountDown(),
                    Well(Label("REVIVE_BODY", TextStyle.Body)).FillWidth(),
                    Row(gap: Space.Medium,
                        _btnReviveAds = VideoButton("FREE", OnButtonReviveAds).Named("ReviveAds").Width(420),
                        _btnReviveGem = PriceButton("ReviveGem", "diamond", OnButtonReviveGem).Width(420))),
                Tone.Green),
            Button("REVIVE_SKIP", ButtonStyle.Plain, SkipReviveTime, icon: "hourglass").Named("SkipRevive"));

    /// <summary>
    /// Later children cover earlier ones: the 390 medallion hides the middle of the 476 ring and
    /// leaves a band (476 - 390) / 2 = 43 wide, which shrinks as FillAmount falls.
    /// </summary>
    private Node CountDown() =>
        Stack(
            Rays(Tone.Green, 760).CentredAt(Anchor.Centre),
            Icon(Skins.Disc, 500).Tinted(Palette.Of(Tone.Slate).Dark),
            _countDownRing = new UIImage(Sprite.Named(Skins.Disc)) { FillKind = ImageFill.Radial }
                .Tinted(Palette.Of(Tone.Green).Light).Size(476),
            Medallion(Tone.Slate, 390, Icon("revive", 290)),
            Medallion(Tone.Red, 170, _txtReviveCountDown = Value(TextStyle.BigButton)).CentredAt(Anchor.Bottom, y: 50))
            .Size(560);

    /// <summary>
    /// The reward row starts empty; ShowEarnings fills it and the level line when the tab opens.
    /// </summary>
    private Node DefeatTab() =>
        TitledPanel(Label("DEFEAT_TITLE", TextStyle.Ribbon).UpperCased(), onClose: null,
            Column(gap: Space.Large,
                Stack(Rays(Tone.Red, 700).CentredAt(Anchor.Centre), Icon("skull", 400)).Size(420),
                Column(gap: Space.Tiny, _txtLevel = Value(TextStyle.Heading.Golden()), Label("DEFEAT_BODY", TextStyle.Label)),
                Well(SectionHeader("DEFEAT_EARNED"), _rectRewards = Row(gap: Space.Medium)).FillWidth(),
                Label("DEFEAT_ADVICE", TextStyle.Note).FillWidth(),
                Row(gap: Space.Medium,
                    Button("DEFEAT_HOME", ButtonStyle.Plain, OnButtonHome, icon: "home").Named("Home").Width(420),
                    Button("DEFEAT_REPLAY", ButtonStyle.Primary, OnButtonReplayLevel, Glyphs.Retry).Named("Replay").Width(460))));
}
