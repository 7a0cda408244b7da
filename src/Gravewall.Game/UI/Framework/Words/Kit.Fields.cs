namespace Gravewall.Game.UI.Framework.Words;

public static partial class Kit
{
    /// <summary>
    /// A vertical list that takes the room left in a column. In a popup, which hugs its content, give it a height.
    /// </summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content).FillWidth().Grow().Containing(new ScrollThumb());

    /// <summary>A box to type in, across its parent, which shows the prompt's text while it is empty.</summary>
    public static UITextInput TextInput(string name, string promptKey, int lines = 1)
    {
        const float LineHeight = 58;
        var input = new UITextInput(TextStyle.Body)
        {
            IsMultiLine = lines > 1,
            Padding = Space.Medium,
            Prompt = Label(promptKey, TextStyle.Note),
        };
        return input.Named(name).FillWidth().Height((lines * LineHeight) + (2 * Space.Medium))
            .With(new UIImage(Sprite.Named(Skins.Input)));
    }
}
