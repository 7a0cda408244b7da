/*
 * Redraws the whole tab in Refresh, from its selection and pointer state, whenever either is set
 * or changes; taps do not select it here, so its owner sets IsSelected.
 */
namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>A tab above a panel: slate and low at rest, amber and raised when selected.</summary>
public sealed class TabButton(string? key, string? icon) : UIButton
{
    private const float Rise = 14;

    private readonly UIImage _skin = new();
    /// <summary>
    /// Without a key the caption is inactive but still exists, so Refresh can colour it unchecked.
    /// </summary>
    private readonly UIText _caption = key is null ? Value(TextStyle.Label).Inactive() : Label(key, TextStyle.Label);
    private readonly RowLayout _face = Row(Space.Tiny);

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override Node Build() =>
        Stack(_skin, _face.Containing(icon is null ? null : Icon(icon, 104), _caption).Padded(Space.Small, 0))
            .Grow().Height(Space.Touch + Rise).With(new PlayerSFXButton { SoundTap = SFX_ENUM.SFX_TAB });

    protected override void OnCreate() => Refresh();

    protected override void OnStateChanged() => Refresh();

    private void Refresh()
    {
        // The top inset lowers skin and face together within a fixed height: 0 when selected, 7
        // when hovered, 14 otherwise.
        var inset = new Insets(Top: IsSelected ? 0 : State == ControlState.Hovered ? Rise / 2 : Rise);
        _skin.Fill(inset).Sprite = Sprite.Named(IsSelected ? Skins.TabSelected : Skins.Tab);
        _face.Fill(inset);
        _caption.Colour = IsSelected || State == ControlState.Hovered ? Palette.Text : Palette.MutedText;
    }
}
