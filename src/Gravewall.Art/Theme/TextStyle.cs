namespace Gravewall.Art.Theme;

/// <summary>The interface's kinds of text, largest first.</summary>
public static class TextStyle
{
    /// <summary>The one number that a screen is about.</summary>
    public static readonly Typography Showpiece = Outlined(200).Golden();

    public static readonly Typography Title = Outlined(96).Golden();
    public static readonly Typography BigButton = Outlined(76);
    public static readonly Typography Ribbon = Outlined(68);
    public static readonly Typography Heading = Outlined(56);
    public static readonly Typography Button = Outlined(54);
    public static readonly Typography Counter = Outlined(52);
    public static readonly Typography Label = Outlined(46);

    /// <summary>Sentences. It wraps, and is not outlined, so it belongs on a panel or in a well.</summary>
    public static readonly Typography Body = new(46, Palette.Text) { Weight = FontWeight.Bold, Wraps = true };
    public static readonly Typography Small = Outlined(38);
    public static readonly Typography Tiny = Outlined(32) with { SmallestSize = 28 };
    public static readonly Typography Caption = new(38, Palette.MutedText) { Weight = FontWeight.Bold };

    /// <summary>Quiet sentences.</summary>
    public static readonly Typography Micro = Caption with { Size = 30 };
    public static readonly Typography Note = Caption with { Size = 40, Wraps = true };
    public static readonly Typography Badge = new(38, Colour.White);

    /// <summary>For an amount or a level on a square card of that size.</summary>
    public static Typography OnCard(float cardSize) => Tiny with { Size = Math.Clamp(cardSize * 0.21f, Tiny.Size, Ribbon.Size) };

    /// <summary>With the gold gradient of titles.</summary>
    public static Typography Golden(this Typography style) =>
        style with { Colour = 0xFFFBD0, MiddleColour = 0xFFD84A, BottomColour = Palette.Primary.Base };

    /// <summary>In a tone's light colour: green for a gain, red for a lack, a rank's tone for its name.</summary>
    public static Typography In(this Typography style, Tone tone) =>
        style with { Colour = Palette.Of(tone).Light, MiddleColour = null, BottomColour = null };

    public static Typography Muted(this Typography style) =>
        style with { Colour = Palette.MutedText, MiddleColour = null, BottomColour = null };

    public static Typography Wrapping(this Typography style) => style with { Wraps = true };

    /// <summary>Marks a part of a text up in a tone's light colour.</summary>
    public static string Tinted(string text, Tone tone) => $"<color={Palette.Of(tone).Light.ToHex()}>{text}</color>";

    private static Typography Outlined(float size) => new(size, Palette.Text) { Outline = Palette.Ink };
}
