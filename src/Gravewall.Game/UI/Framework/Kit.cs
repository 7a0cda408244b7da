namespace Gravewall.Game.UI.Framework;

public enum ButtonStyle
{
    Plain,
    Primary,
    Confirm,
    Video,
    Danger,
    Idle,
}

/// <summary>The words that layout files are written in. Every screen sees them without a prefix.</summary>
public static partial class Kit
{
    public static ColumnLayout Column(float gap, params ReadOnlySpan<Node?> children) => new ColumnLayout { Gap = gap }.Containing(children);

    public static RowLayout Row(float gap, params ReadOnlySpan<Node?> children) => new RowLayout { Gap = gap }.Containing(children);

    // TODO: the pieces below have their final signatures but neither their look nor their translation.

    /// <summary>A translated text that follows the language.</summary>
    public static UIText Label(string key, Typography style) => new(key, style);

    /// <summary>A text that code fills in, shown as given.</summary>
    public static UIText Value(Typography style, string text = "") => new(text, style);

    public static UIImage Icon(string sprite, float size) => new UIImage(Sprite.Named(sprite)) { KeepsAspect = true }.Size(size);

    /// <summary>A button with a translated caption. It is named after the key, which is how tests tap it.</summary>
    public static UIButton Button(string key, ButtonStyle style, Action onClick)
    {
        var button = new UIButton().Named(key).Size(400, 140).Containing(Label(key, TextStyle.Button));
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A whole screen: the dimmed backdrop, and a panel with a title ribbon and a close button around the content.</summary>
    public static Node Popup(string title, Action onClose, Node content) =>
        new Node().Fill().Containing(Column(Space.Large, Label(title, TextStyle.Heading), content, Button("Close", ButtonStyle.Danger, onClose)));
}
