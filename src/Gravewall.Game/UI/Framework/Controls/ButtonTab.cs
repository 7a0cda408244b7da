namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>
/// A headstone of the home scene's tab bar. Five of them, one selected, span the screen in a row aligned to its bottom.
/// </summary>
public sealed class ButtonTab(string key, string icon, Action onClick) : UIButton
{
    private const float InitialWidth = (Screen.Width - ExtraWidth) / 5;
    private const float ExtraWidth = 30;
    private const float ExtraHeight = 33.6f;
    private const float SelectedIconScale = 1.05f;
    private const float GrowSeconds = 0.3f;

    /// <summary>The selected stone's arch stands above the tab's rectangle.</summary>
    private const float ArchHeight = 28;

    private readonly UIImage _background = new();
    private readonly UIImage _selectImage = Icon(icon, 216);
    private readonly UIImage _unselectImage = Icon(icon, 160);
    private readonly UIText _caption = Label(key, TextStyle.Small);

    public bool IsSelected { get; private set; }

    /// <summary>Shown only while the tab is the selected one.</summary>
    public Node SelectedMark => _selectImage.Node;

    public void Select()
    {
        Show(Node, isSelected: true);
        _selectImage.ScaleTo(SelectedIconScale, GrowSeconds);
    }

    public void UnSelect() => Show(Node, isSelected: false);

    /// <summary>Puts a badge where the next tab does not cover it.</summary>
    public ButtonTab WithBadge(Node badge) => this.Containing(badge.CentredAt(Anchor.TopRight, -44, -10));

    protected override Node Build()
    {
        Clicked += onClick;
        var tab = Stack(
                _background,
                _unselectImage.CentredAt(Anchor.Bottom, y: 134),
                _selectImage.CentredAt(Anchor.Bottom, y: 170),
                _caption.At(Anchor.Bottom, y: 10).FillWidth(Space.Small))
            .Named(key).With(new PlayerSFXButton { SoundTap = SFX_ENUM.SFX_TAB });
        Show(tab, isSelected: false);
        return tab;
    }

    protected override void OnStateChanged() =>
        _unselectImage.Scaled(State switch { ControlState.Hovered => 1.08f, ControlState.Pressed => 0.94f, _ => 1 });

    private void Show(Node tab, bool isSelected)
    {
        IsSelected = isSelected;
        tab.Size(InitialWidth + (isSelected ? ExtraWidth : 0), Space.TabBar + (isSelected ? ExtraHeight : 0));
        _background.Fill(new Insets(Top: isSelected ? -ArchHeight : 0));
        _background.Sprite = Sprite.Named(isSelected ? Skins.StoneTabSelected : Skins.StoneTab);
        _caption.Style = isSelected ? TextStyle.Counter : TextStyle.Small;
        _unselectImage.SetActive(!isSelected);
        _selectImage.SetActive(isSelected);
        if (_selectImage.IsAlive)
            _selectImage.KillTweens();
        _selectImage.Scaled(1);
    }
}
