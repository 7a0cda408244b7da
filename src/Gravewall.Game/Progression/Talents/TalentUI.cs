/*
 * Draws one talent from its design row and the player's saved progress. Load reads both and sets
 * the pictures, the state panels and the level; RefreshLayer runs it again for the same row.
 * Select and FinalSelect drive only the highlight laid over the card, while a tap goes to the
 * callback given to SetToggleCallback. Load has to come before RefreshLayer or a tap, since the
 * row is null until then.
 */
using System.Globalization;

namespace Gravewall.Game.Progression.Talents;

/// <summary>A talent's card: locked, waiting for its first research, or with its level.</summary>
public sealed class TalentUI : UIComponent
{
    public const float Width = 282;
    public const float Height = 400;

    private const float HighlightOpacity = 0.7f;
    private const float HighlightWash = 0.4f;
    private const float BlinkSeconds = 0.2f;
    private const int Blinks = 3;

    private TonedSurface _plate = null!;
    private UIImage _frame = null!;
    private UIImage _icon = null!;
    private UIText _name = null!;
    private Node _levelTag = null!;
    private UIText _levelCaption = null!;
    private UIText _level = null!;
    private Node _lockPanel = null!;
    private Node _notResearchedPanel = null!;
    /// <summary>
    /// Lies over the whole card, so it must let taps through to what is beneath.
    /// </summary>
    private readonly OpacityGroup _highlight = new() { BlocksPointer = false };
    private Action<TalentDesignElement, TalentUI>? _onToggle;

    public bool IsTappable { get; init; } = true;
    public TalentDesignElement TalentDesignElement { get; private set; } = null!;

    public void SetToggleCallback(Action<TalentDesignElement, TalentUI> callback) => _onToggle = callback;

    public void Load(TalentDesignElement row)
    {
        TalentDesignElement = row;
        ResourceManager.instance.GetTalentSprite(row.ID, sprite => _icon.Sprite = sprite);
        ResourceManager.instance.GetTalentRankSprite(row.Rank, sprite => _frame.Sprite = sprite);
        _name.SetKey(row.Name);

        var status = SaveGameHelper.GetTalentStatus(row);
        // The status decides which part shows: LOCKED greys the icon and brings up the lock,
        // DISABLE marks a talent that is open but not yet researched, and AVAILABLE shows the
        // level tag.
        _lockPanel.IsActive = _icon.IsGrey = status == ITEM_STATUS.LOCKED;
        _notResearchedPanel.IsActive = status == ITEM_STATUS.DISABLE;
        _levelTag.IsActive = status == ITEM_STATUS.AVAILABLE;

        // A talent without a saved entry counts as level 0. With a maximum of 10, level 9 shows
        // its caption and number on slate, and level 10 shows only the MAX text on amber.
        var level = SaveGameHelper.GetTalentData(row)?.TalentLevel ?? 0;
        var isMastered = level >= row.MaximumLevel;
        _plate.Tone = isMastered ? Tone.Amber : Tone.Slate;
        _levelCaption.SetActive(!isMastered);
        if (isMastered)
            _level.SetKey(LOCALIZE_ID_PREF.MAX);
        else
            _level.SetText(level.ToString(CultureInfo.InvariantCulture));
    }

    public void RefreshLayer()
    {
        Load(TalentDesignElement);
        Select(false);
    }

    public void Select(bool isOn)
    {
        // Stops a blink that may still be running, then restores the opacity that FinalSelect
        // changes.
        _highlight.KillTweens();
        _highlight.Opacity = HighlightOpacity;
        _highlight.SetActive(isOn);
    }

    /// <summary>
    /// Changes only the opacity, so Select(true) must have switched the highlight on for the
    /// blinking to be seen.
    /// </summary>
    public void FinalSelect(Action done)
    {
        _highlight.KillTweens();
        _highlight.Opacity = 0;
        // One blink is two loops, up and back, so 3 blinks are 6 loops of 0.2 seconds, about 1.2
        // seconds, and end at opacity 0.
        _highlight.FadeTo(HighlightOpacity, BlinkSeconds).Looped(2 * Blinks, LoopKind.ThereAndBack).Unscaled().Then(done);
    }

    protected override Node Build()
    {
        var card = Stack(
            _plate = Plate(Tone.Slate,
                Stack(
                    _frame = new UIImage().Size(230),
                    _icon = Icon(null, 196),
                    _levelTag = Pill(_levelCaption = Label("TALENT_LEVEL", TextStyle.Small),
                        _level = Value(TextStyle.Label.Golden()))
                        .Padded(22, 2).CentredAt(Anchor.Bottom, y: 4),
                    _notResearchedPanel = Picture(Skins.Rounded).Tinted(Palette.Ink, 0.45f).Fill().Containing(
                        Tag(Tone.Green, Label("RESEARCH_NEW", TextStyle.Small)).CentredAt(Anchor.Bottom, y: 4))),
                _name = Value(TextStyle.Small.Wrapping()).FillWidth().Grow())
                .Padded(new Insets(14, 22, 14, 26)).Spaced(20).Fill(),
            _lockPanel = LockOverlay(lockSize: 130).Padded(new Insets(Bottom: 120)),
            // A light that leaves the card readable, under a frame that marks it.
            Stack(Picture(Skins.Rounded).Tinted(Colour.White, HighlightWash).Fill(), Selection())
                .Named("Highlight").Fill().With(_highlight).Inactive()).Size(Width, Height);
        // The row is read at the tap, not at the build, so a card that was loaded again reports
        // its current row.
        return IsTappable ? card.OnTap(nameof(TalentUI), () => _onToggle?.Invoke(TalentDesignElement, this)) : card;
    }
}
