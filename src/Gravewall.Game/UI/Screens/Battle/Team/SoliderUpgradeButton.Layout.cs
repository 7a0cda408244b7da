/*
 * Builds the card: a headstone with portrait, name, damage, health and the action button, and over
 * it the level badge, promote button, level gate and debug panel. Build only creates and places
 * the nodes; the card's refresh methods fill in the texts, tone and visibility later.
 */
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Battle.Team;

public partial class SoliderUpgradeButton
{
    /// <summary>
    /// Shared with the weapon tab, whose sockets take the same height, and with the debug view,
    /// which sits just above the card.
    /// </summary>
    public const float CardHeight = 530;
    public const float PortraitSize = 236;

    private readonly UIImage _hidedIcon = Icon(null, PortraitSize);
    private readonly UIText _txtName = Kit.Value(TextStyle.Label);
    private readonly UIText _txtHP = Kit.Value(TextStyle.Small);
    private readonly Node _maxBtn = MaxCover.Build().Inactive();
    /// <summary>
    /// This and the fields below are assigned in Build, which is why the other methods reach them
    /// through null checks.
    /// </summary>
    private Node? _promoteBtn;
    private LevelGate? _levelGate;
    private TonedSurface? _headstone;
    private SuccessShine? _upgradeSuccessShiny;

    protected UIImage activeIcon { get; } = Icon(null, PortraitSize);

    protected override Node Build()
    {
        // Amber is only the starting tone; UpdateHidedItem replaces it. The two portraits share
        // one place, and that method shows one of them at a time.
        _headstone = Headstone(Tone.Amber,
            Stack(
                activeIcon.At(Anchor.Bottom),
                _hidedIcon.At(Anchor.Bottom).Inactive(),
                _txtName.At(Anchor.Bottom, y: -6).FillWidth()).Fill(),
            Well(
                StatRow("crosshair", upgradeValueText = Kit.Value(TextStyle.Small)),
                StatRow("heart", _txtHP)).Padded(12, 2).Spaced(0).FillWidth().Height(106),
            ActionButton().Size(252, 112));
        return _headstone.Height(CardHeight).With(_upgradeSuccessShiny = new SuccessShine()).Containing(
            Column(-12, Strut(56, 12), Label("HUD_LEVEL_SHORT", TextStyle.Micro), lvlTxtValue)
                .Padded(new Insets(12, 6, 12, 6)).On(Skins.Well).At(Anchor.TopLeft, -4, 10),
            _promoteBtn = RoundButton("Promote", "up", OnPromoteButtonClick, ButtonStyle.Primary, size: 84)
                .CentredAt(Anchor.TopRight, -28, -190).Inactive(),
            _levelGate = new LevelGate().Inactive(),
            DebugPanel());
    }

    /// <summary>The price button, under a cover for the level cap that lets taps through.</summary>
    protected Node ActionButton() => disableButton.Containing(_maxBtn).With(new TutorialButtonID("HERO_UPGRADE"));

    private static RowLayout StatRow(string icon, UIText value) =>
        Row(Space.Tiny, Icon(icon, 50), value.Aligned(Anchor.Right).Grow()).FillWidth();
}
