/*
 * Names five colours by their role, so that a layer can ask for a heart, a body or smoke without
 * knowing the element. One recipe, such as Blast in Explosions, then serves for both fire and
 * toxin.
 */
namespace Gravewall.Art.Effects;

/// <summary>The colours of something that burns, freezes or crackles, from its heart to what it leaves behind.</summary>
internal sealed record Element(Colour Heart, Colour Bright, Colour Body, Colour Deep, Colour Smoke)
{
    public static readonly Element Fire = new(0xFFFDE0, 0xFFD83A, 0xFF7A14, 0xC42A1E, 0x584656);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Fire; above
    /// it, Fire would still be null and the copy would throw.
    /// </summary>
    public static readonly Element Powder = Fire with { Body = 0xFFA01F };
    public static readonly Element Gold = new(0xFFFFFF, 0xFFF08A, 0xFFC51F, 0xD98A12, 0xF3DFB0);
    public static readonly Element Toxin = new(0xF6FFD0, 0xCDFA3C, 0x6FDC28, 0x2E9440, 0x5B3F82);
    public static readonly Element Frost = new(0xFFFFFF, 0xCFF6FF, 0x6FDCFF, 0x3C8FE0, 0xDDF0FF);
    public static readonly Element Arc = new(0xFFFFFF, 0x9FF0FF, 0x2FB8FF, 0x3A55E0, 0x4A4F86);
    public static readonly Element Plasma = new(0xFFFFFF, 0xFFB0F0, 0xE04FFF, 0x7A3FD0, 0x4F3A78);
    public static readonly Element Sound = new(0xFFFFFF, 0xFFC2E2, 0xFF5C9E, 0xB82E86, 0x6A4A86);
    public static readonly Element Health = new(0xFFFFFF, 0xB8FFC8, 0x45EC7C, 0x1FA85C, 0xDDFFE6);
    public static readonly Element Slime = new(0xF1FFC4, 0xC2F24A, 0x8FDC2E, 0x4F9A28, 0xE4F2C8);
    public static readonly Element Ichor = new(0xFBE6FF, 0xE09BFF, 0xB45CF0, 0x6E32B0, 0xE6D4F5);

    /// <summary>
    /// Mixed tints for stars and confetti, tied to no single element.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Party = [0xFF4F7E, 0xFFD83A, 0x3FE0FF, 0x7CF05A, 0xC07BFF, 0xFF9A1F];
}
