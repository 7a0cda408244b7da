namespace Gravewall.Art.Characters;

/// <summary>The colours that the whole cast and its guns have in common.</summary>
internal static class Dye
{
    public static readonly Colour Ink = 0x2A2135;
    public static readonly Colour White = 0xF7F3E8;
    public static readonly Colour Steel = 0xB8C6D6;
    public static readonly Colour Iron = 0x4A5578;
    public static readonly Colour Wood = 0xB8723A;
    public static readonly Colour Leather = 0x6B4430;
    public static readonly Colour Gold = 0xFFC533;
    public static readonly Colour Red = 0xE23D3D;
    public static readonly Colour Glass = 0x6FE3FA;
}
