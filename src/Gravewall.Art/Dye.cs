namespace Gravewall.Art;

/// <summary>The paints that the cast, its guns and every prop have in common.</summary>
internal static class Dye
{
    public static readonly Colour Ink = 0x2A2135;
    public static readonly Colour White = 0xF7F3E8;
    public static readonly Colour Snow = 0xF2F7FF;
    public static readonly Colour Steel = 0xB8C6D6;
    public static readonly Colour Iron = 0x4A5578;

    /// <summary>The greyer iron of what stands out in the weather on a map.</summary>
    public static readonly Colour DullIron = 0x4A5066;

    public static readonly Colour Rubber = 0x35313F;
    public static readonly Colour Wood = 0xB8723A;

    /// <summary>The lighter wood of crates, handles and shafts.</summary>
    public static readonly Colour PaleWood = 0xC98A4B;

    public static readonly Colour Pine = 0xC99558;
    public static readonly Colour Timber = 0x86593A;
    public static readonly Colour Leather = 0x6B4430;
    public static readonly Colour Gold = 0xFFC533;
    public static readonly Colour Lamplight = 0xFFD884;
    public static readonly Colour Orange = 0xFF8A1F;
    public static readonly Colour Red = 0xE23D3D;
    public static readonly Colour Olive = 0x7FA046;
    public static readonly Colour Glass = 0x6FE3FA;
    public static readonly Colour Cyan = 0x5FE6FF;
}
