/*
 * Lays out the hero panel in one of two forms, a page across the screen or a narrow one for a
 * popup, depending on whether Aside is set. Build makes the stage, skills, story, attributes and
 * action row once. Load and its helpers fill them in later and switch the actions on and off for
 * the hero's state.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class HeroInfoUIHelper
{
    private const float PopupContentWidth = 934;
    /// <summary>
    /// The row and its sized buttons share this height, so swapping one action for another does not
    /// move what lies around them.
    /// </summary>
    private const float ActionHeight = 176;
    private const float ActionWidth = 640;

    private readonly HeroNameplate _nameplate = new();
    private readonly UIText _story = Value(TextStyle.Note);
    private readonly AttributeUI _damageAttributeUi = new();
    private readonly AttributeUI _headShotAttributeUi = new();
    private readonly AttributeUI _hpAttributeUi = new();
    private readonly AttributeTooltip _tooltip = new();
    private readonly UIText _unlockText = Label("RECRUIT_CONFIRM", TextStyle.Label);
    private readonly UIText _cantUnlockDetailText = Value(TextStyle.Heading);
    /// <summary>
    /// Scaled for the same 900 units that Build gives the burst as its size.
    /// </summary>
    private readonly UIParticles _levelUpBurst = new(Celebrations.FusionComplete, 900 / Celebrations.Span);
    private HeroStage _stage = null!;
    private Node _skillUiHolder = null!;
    private Node _btnShard = null!;
    private Node _cantUnlockPanel = null!;
    private SkinnedButton _upgradeButton = null!;
    private SkinnedButton _unlockButton = null!;
    private SkinnedButton _btnPromote = null!;
    private SkinnedButton _maxLevelNotify = null!;

    /// <summary>Something to stand beside the hero. With it the panel takes its narrow form, for a popup.</summary>
    public Node? Aside { get; init; }

    /// <summary>The pulse of the rank-up button, which tints the light around it.</summary>
    public ScalingUI ShardPulse { get; } = new(scaleTo: 1.05f) { playAtAwake = true };

    protected override Node Build()
    {
        // Aside can be set only while the object is created, so the form is settled by the time
        // Build runs.
        var isPage = Aside is null;
        _stage = new HeroStage(isPage ? Screen.Width : PopupContentWidth) { HasCrypt = isPage };
        _skillUiHolder = Row(isPage ? Space.Large : Space.Small).Named("Skills");
        // A positive y lifts the nameplate above the stage's top edge in the popup; the strut of
        // 50 in the column below gives it some of that room.
        _nameplate.At(Anchor.Top, y: isPage ? -Space.Small : 76);
        // The skills stand inside the stage on the page and in a row of their own in the popup.
        // Each form passes null for the places it does not use.
        return Column(Space.Small,
            isPage ? null : Strut(0, 50),
            _stage.Containing(
                _levelUpBurst.Size(900).CentredAt(Anchor.Centre),
                _nameplate,
                Aside?.At(Anchor.Right),
                isPage ? _skillUiHolder.At(Anchor.Bottom, y: Space.Tiny) : null),
            isPage ? null : _skillUiHolder,
            Column(Space.Small,
                _story.FillWidth(Space.Medium).Height(isPage ? 130 : 160),
                _damageAttributeUi, _headShotAttributeUi, _hpAttributeUi,
                Strut(0, Space.Tiny),
                Actions())
                .FillWidth(isPage ? Space.Large : 0),
            _tooltip);
    }

    /// <summary>
    /// Holds the buttons for every state side by side, for Load and LoadState to choose from. The
    /// shard, promote and maximum-level buttons all lead to the rank-up screen. The halo behind the
    /// shard button starts clear and takes its colour from ShardPulse, and the unlock button has no
    /// icon until LoadState sets its price.
    /// </summary>
    private RowLayout Actions() =>
        Row(Space.Medium,
            _btnShard = Stack(Button("HERO_RANK_UP", ButtonStyle.Idle, OnButtonShard, icon: "shard").Size(460, ActionHeight))
                .With(new UIImage(Sprite.Named(Skins.Halo)) { Colour = Colour.Clear }, ShardPulse),
            _upgradeButton = PriceButton("Upgrade", "gold", Upgrade, key: "HERO_LEVEL_UP").Size(ActionWidth, ActionHeight),
            _btnPromote = BigButton("HERO_PROMOTE", ButtonStyle.Primary, OnButtonShard, icon: "star").Width(ActionWidth),
            _maxLevelNotify = BigButton(LOCALIZE_ID_PREF.MAX_LV, ButtonStyle.Plain, OnMaxButtonClick).Width(ActionWidth),
            _unlockButton = PriceButton("Unlock", null, Unlock, ButtonStyle.Primary).WithHeading(_unlockText)
                .Size(ActionWidth, ActionHeight),
            _cantUnlockPanel = Pill(Icon("lock", 100), _cantUnlockDetailText).Padded(Space.Large, Space.Small))
            .Height(ActionHeight);
}
