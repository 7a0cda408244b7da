namespace Gravewall.Art.Theme;

/// <summary>Three tones of one colour, for the lit, plain and shaded side of a shape.</summary>
public readonly record struct Ramp(Colour Light, Colour Base, Colour Dark);

/// <summary>The colours that cards, plates, ribbons, bars and tags come in.</summary>
public enum Tone
{
    Slate,
    Amber,
    Green,
    Blue,
    Red,
    Purple,
    Teal,
    Grey,
}

/// <summary>What a button means: neutral, the main way on, spending or confirming, a video, a loss, the idle mode.</summary>
public enum ButtonStyle
{
    Plain,
    Primary,
    Confirm,
    Video,
    Danger,
    Idle,
}

/// <summary>The interface's colours, by role.</summary>
public static class Palette
{
    public static readonly Colour Ink = 0x14111F;
    public static readonly Colour Well = 0x161D35;
    public static readonly Colour Text = 0xFFF4DA;
    public static readonly Colour MutedText = 0xA9BCE0;
    public static readonly Colour Dim = ((Colour)0x0B0918).WithAlpha(0.8f);

    public static readonly Ramp Panel = new(0x41548A, 0x2C3A66, 0x1C2547);
    public static readonly Ramp Slate = new(0x7C92C6, 0x4A5E94, 0x28345C);
    public static readonly Ramp Disabled = new(0x9A9FAE, 0x737888, 0x474B5A);
    public static readonly Ramp Primary = new(0xFFE066, 0xFFA51F, 0xB85A0C);
    public static readonly Ramp Confirm = new(0xC4F74F, 0x62C420, 0x2C7A1A);
    public static readonly Ramp Video = new(0x74D8FF, 0x2B8FF0, 0x1A4FAB);
    public static readonly Ramp Danger = new(0xFF8A70, 0xE8382F, 0x8F1A28);
    public static readonly Ramp Idle = new(0xDC9BFF, 0xA04BE8, 0x5A24A0);
    public static readonly Ramp Gold = new(0xFFF3A0, 0xFFC526, 0xD0780F);
    public static readonly Ramp Steel = new(0xEEF4FB, 0xA9B8CF, 0x62708F);
    public static readonly Ramp Wood = new(0xE0A05A, 0xA8642F, 0x683519);
    public static readonly Ramp Bone = new(0xFFFDF0, 0xF2E2B8, 0xBF9F6C);
    public static readonly Ramp Diamond = new(0xDBFCFF, 0x4FD8F7, 0x1B86CF);
    public static readonly Ramp Common = new(0xCFD8E3, 0x8E9BAE, 0x505B70);
    public static readonly Ramp Unique = new(0x9BFFE6, 0x1FD1B0, 0x0B7C7C);

    /// <summary>The piece of a bar that was just lost.</summary>
    public static readonly Colour Trail = 0xFFC690;

    public static Ramp Of(Tone tone) => tone switch
    {
        Tone.Amber => Primary,
        Tone.Green => Confirm,
        Tone.Blue => Video,
        Tone.Red => Danger,
        Tone.Purple => Idle,
        Tone.Teal => Unique,
        Tone.Grey => Common,
        _ => Slate,
    };

    public static Ramp Of(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Primary,
        ButtonStyle.Confirm => Confirm,
        ButtonStyle.Video => Video,
        ButtonStyle.Danger => Danger,
        ButtonStyle.Idle => Idle,
        _ => Slate,
    };

    /// <summary>Ranks run from 1, common, to 6, unique.</summary>
    public static Tone ToneOfRank(int rank) => rank switch
    {
        <= 1 => Tone.Grey,
        2 => Tone.Blue,
        3 => Tone.Purple,
        4 => Tone.Amber,
        5 => Tone.Red,
        _ => Tone.Teal,
    };
}
