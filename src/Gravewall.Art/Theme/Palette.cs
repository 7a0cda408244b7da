namespace Gravewall.Art.Theme;

/// <summary>Three tones of one colour, for the lit, plain and shaded side of a shape.</summary>
public readonly record struct Ramp(Colour Light, Colour Base, Colour Dark);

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
}
