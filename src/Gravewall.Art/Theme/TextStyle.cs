namespace Gravewall.Art.Theme;

/// <summary>The interface's kinds of text.</summary>
public static class TextStyle
{
    public static readonly Typography Title = Outlined(96) with { Colour = 0xFFFBD0, BottomColour = Palette.Primary.Base };
    public static readonly Typography Heading = Outlined(56);
    public static readonly Typography Button = Outlined(54);
    public static readonly Typography Label = Outlined(46);
    public static readonly Typography Body = Outlined(46) with { Wraps = true };
    public static readonly Typography Caption = new(38, Palette.MutedText) { Weight = FontWeight.Bold };

    private static Typography Outlined(float size) => new(size, Palette.Text) { Outline = Palette.Ink };
}
