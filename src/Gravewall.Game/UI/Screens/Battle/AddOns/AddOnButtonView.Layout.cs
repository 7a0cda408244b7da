/*
 * Builds the node tree of an add-on's battle button and returns a reused button to its plain look.
 * Build keeps the parts in fields that the timer, item and press code then switch or fill, so it
 * must run before them. Initialize calls ResetLook first, and the timer and item resets then draw
 * the current state over it.
 */
namespace Gravewall.Game.UI.Screens.Battle.AddOns;

public partial class AddOnButtonView
{
    private static readonly Vec2 OrdinarySize = new(202, 224);
    private static readonly Vec2 SpecialSize = new(140, 150);
    /// <summary>
    /// The picture and the mask share these insets, so the fill covers just the picture's area: 178
    /// by 190 at the ordinary size.
    /// </summary>
    private static readonly Insets Face = new(12, 12, 12, 22);

    private TonedSurface _card = null!;
    private UIImage _imgIcon = null!;
    private UIImage _imgFilled = null!;
    private Node _lock = null!;
    private Node _inUseGlow = null!;
    private Node _rectTimer = null!;
    private UIText _txtTimer = null!;
    private Node _rectNumItem = null!;
    private UIText _txtNumItem = null!;
    private Node _unlimitedIcon = null!;
    private ReminderUI _reminderUi = null!;

    protected UIShine Shine { get; } = new() { Enabled = false };

    /// <summary>The add-on's picture, which may move without disturbing the button's press.</summary>
    protected Node Picture => _imgIcon.Node;

    protected override Node Build() =>
        Stack(
                _card = Card(Tone.Blue).Fill(),
                _imgIcon = new UIImage { KeepsAspect = true }.Fill(Face).With(Shine),
                _imgFilled = SkillButtonParts.Mask(Skins.Rounded, ImageFill.FromBottom).Fill(Face),
                _inUseGlow = Selection().Inactive(),
                _lock = LockOverlay(lockSize: 84).Inactive(),
                _rectNumItem = Footer(_txtNumItem = Value(TextStyle.Label)),
                _rectTimer = Footer(_txtTimer = Value(TextStyle.Small.In(Tone.Green))).Inactive(),
                _unlimitedIcon = Footer(Icon("unlimited", 52)).Inactive(),
                _reminderUi = new ReminderUI())
            .Size(OrdinarySize.X, OrdinarySize.Y)
            .With(SkillButtonParts.Holdable(OnPointerDown, OnPointerUp))
            .With(new AnalyticsEventListener(ANALYTICS_ENUM.USE_ADDON));

    /// <summary>
    /// The strut keeps the pill from shrinking around a single digit. All footers share one spot,
    /// so the timer, stacked later, lies over the count.
    /// </summary>
    private static Node Footer(Node content) =>
        Pill(Stack(Strut(44, 0), content)).Padded(Space.Small, 0).CentredAt(Anchor.Bottom, y: 10);

    private void ResetLook()
    {
        // IsSpecial reads the item data, so Initialize has to load that first.
        var size = IsSpecial ? SpecialSize : OrdinarySize;
        this.Size(size.X, size.Y).Scaled(1);
        _card.Tone = IsSpecial ? Tone.Purple : Tone.Blue;
        ResourceManager.instance.GetUltimateSprite(AddOnID, sprite => _imgIcon.Sprite = sprite);
        // ResetTimers has to follow this, because the air drop may switch its shine on again
        // there.
        Shine.Enabled = false;
        ShowReminder(false);
    }
}
