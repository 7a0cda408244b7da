namespace Gravewall.Game.UI.Framework.Words;

public static partial class Kit
{
    /// <summary>A button with a translated caption. It is named after the key, which is how tests tap it.</summary>
    public static SkinnedButton Button(string key, ButtonStyle style, Action onClick, string? icon = null) =>
        Captioned(ButtonShape.Wide, style, onClick, icon, Label(key, TextStyle.Button)).Named(key);

    /// <summary>The one or two buttons that a screen is about.</summary>
    public static SkinnedButton BigButton(string key, ButtonStyle style, Action onClick, string? icon = null) =>
        Captioned(ButtonShape.Large, style, onClick, icon, Label(key, TextStyle.BigButton)).Named(key);

    public static SkinnedButton VideoButton(string key, Action onClick) => Button(key, ButtonStyle.Video, onClick, icon: "video");

    /// <summary>
    /// A currency's icon and an amount; see <see cref="SkinnedButton.SetPrice"/>. A key puts a word above them.
    /// </summary>
    public static SkinnedButton PriceButton(
        string name, string? icon, Action onClick, ButtonStyle style = ButtonStyle.Confirm, string? key = null)
    {
        var button = Captioned(ButtonShape.Wide, style, onClick, icon, Value(TextStyle.Button)).Named(name);
        return key is null ? button : button.WithHeading(Label(key, TextStyle.Small));
    }

    /// <summary>A button with any content, which is laid out in a row on its face.</summary>
    public static SkinnedButton ContentButton(
        string name, ButtonStyle style, ButtonShape shape, Action onClick, params ReadOnlySpan<Node?> content)
    {
        var button = new SkinnedButton(shape, style).Named(name);
        button.Face.Containing(content);
        button.Clicked += onClick;
        return button;
    }

    public static SkinnedButton IconButton(
        string name, string icon, Action onClick, ButtonStyle style = ButtonStyle.Plain, float size = Space.Touch) =>
        Pictured(ButtonShape.Square, style, onClick, icon, size, iconShare: 0.84f).Named(name);

    public static SkinnedButton RoundButton(
        string name, string icon, Action onClick, ButtonStyle style = ButtonStyle.Plain, float size = Space.Touch) =>
        Pictured(ButtonShape.Round, style, onClick, icon, size, iconShare: 0.7f).Named(name);

    /// <summary>A large icon button with its caption across its lower edge, as at the sides of the home screen.</summary>
    public static SkinnedButton SideButton(string key, string icon, Action onClick) =>
        Pictured(ButtonShape.Square, ButtonStyle.Plain, onClick, icon, size: 160, iconShare: 0.94f).Named(key)
            .Containing(Label(key, TextStyle.Small).Size(216, 56).CentredAt(Anchor.Bottom, y: -8));

    public static SkinnedButton CloseButton(Action onClick) =>
        RoundButton("Close", Glyphs.Close, onClick, ButtonStyle.Danger, size: 120);

    public static SkinnedButton BackButton(Action onClick) => IconButton("Back", Glyphs.Back, onClick, size: 120);

    public static SkinnedButton InfoButton(Action onClick) => RoundButton("Info", Glyphs.Info, onClick, ButtonStyle.Video);

    /// <summary>An on/off switch. Give it its first state with <see cref="UIToggle.SetSilently"/>.</summary>
    public static UIToggle Toggle(string name, Action<bool> onChanged)
    {
        var toggle = new UIToggle();
        toggle.Changed += onChanged;
        return toggle.Named(name).Size(230, Space.Touch).With(new PlayerSFXButton()).Containing(new SwitchLook(toggle).Fill());
    }

    /// <summary>A page dot; the dots of one row share a group.</summary>
    public static UIToggle Dot(ToggleGroup? group = null)
    {
        var image = Icon(Skins.DotOff, 32);
        return new UIToggle { Group = group }.Size(60, Space.Touch).Containing(image)
            .With(new ToggleImageChange(image, Sprite.Named(Skins.DotOn), Sprite.Named(Skins.DotOff)));
    }

    /// <summary>One tab of <see cref="Tabs"/>, named after its key. Its handler decides which tab is selected.</summary>
    public static TabButton Tab(string key, string? icon, Action onClick)
    {
        var tab = new TabButton(key, icon).Named(key);
        tab.Clicked += onClick;
        return tab;
    }

    /// <summary>Tabs of equal width on an amber rail, across the parent.</summary>
    public static ColumnLayout Tabs(params ReadOnlySpan<Node?> tabs) =>
        Column(0,
            Row(Space.Small, tabs).Padded(Space.Small, 0).FillWidth(),
            Picture(Skins.TabRail).FillWidth().Height(18)).FillWidth();

    private static SkinnedButton Captioned(ButtonShape shape, ButtonStyle style, Action onClick, string? icon, UIText caption)
    {
        var button = new SkinnedButton(shape, style) { Caption = caption, Icon = Icon(icon, caption.Style.Size * 1.6f) };
        button.Icon.SetActive(icon is not null);
        button.Clicked += onClick;
        return button;
    }

    private static SkinnedButton Pictured(ButtonShape shape, ButtonStyle style, Action onClick, string icon, float size,
        float iconShare)
    {
        var button = new SkinnedButton(shape, style) { Icon = Icon(icon, size * iconShare) }.Size(size);
        button.Clicked += onClick;
        return button;
    }
}
