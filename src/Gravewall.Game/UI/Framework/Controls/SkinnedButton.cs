namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>
/// The kit's glossy button. Its face lights up under the pointer, sinks when pressed and turns grey when disabled.
/// </summary>
public sealed class SkinnedButton(ButtonShape shape, ButtonStyle style) : UIButton
{
    private const float DisabledOpacity = 0.75f;

    private readonly UIImage _skin = new();
    private readonly OpacityGroup _faceFade = new();
    private ColumnLayout _lines = null!;

    /// <summary>Empty on a button that was made without one.</summary>
    public UIText Caption { get; init; } = Value(TextStyle.Button).Inactive();

    public UIImage Icon { get; init; } = new UIImage().Inactive();

    /// <summary>The row that holds the icon and the caption, and sinks with a press.</summary>
    public RowLayout Face { get; } = Row(Space.Tiny);

    public PlayerSFXButton Sound { get; } = new();

    /// <summary>A sweep of light over the button; it is off until enabled.</summary>
    public UIShine Shine { get; } = new() { Enabled = false };

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = style;

    /// <summary>Grey, but still answering taps: for what the player cannot afford and should be told so.</summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    }

    /// <summary>Shows an amount after an icon, or alone when there is none.</summary>
    public void SetPrice(Sprite? icon, string amount)
    {
        Icon.Sprite = icon;
        Icon.SetActive(icon is not null);
        Caption.SetText(amount);
    }

    /// <summary>Puts a small line above the face's row, and makes the button higher for it.</summary>
    public SkinnedButton WithHeading(UIText heading)
    {
        this.Height(164);
        _lines.Node.Add(heading).Node.SiblingIndex = 0;
        return this;
    }

    protected override Node Build()
    {
        var (leastWidth, height, sidePadding) = shape switch
        {
            ButtonShape.Large => (480f, 176f, 40f),
            ButtonShape.Wide => (380f, 132f, 22f),
            _ => (Space.Touch, Space.Touch, 0f),
        };
        _lines = Column(-Space.Tiny, Face.Containing(Icon, Caption)).With(_faceFade).FillWidth().FillHeight()
            .Padded(new Insets(sidePadding, 0, sidePadding, Skins.LipOf(shape)));
        return Stack(Strut(leastWidth, 0), _skin.Fill().With(Shine), _lines).Height(height).With(Sound);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnStateChanged() => Refresh();

    private void Refresh()
    {
        var isGrey = LooksDisabled || State == ControlState.Disabled;
        _skin.Sprite = Sprite.Named(Skins.Button(shape, Style, isGrey ? ControlState.Disabled : State));
        _faceFade.Opacity = isGrey ? DisabledOpacity : 1;

        var travel = isGrey ? 3 : Skins.TravelOf(shape);
        _lines?.Rect.Offset = new Vec2(0, State == ControlState.Pressed ? -travel : 0);
    }
}
