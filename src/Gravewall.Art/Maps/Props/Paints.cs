/*
 * Fixed colours written as red, green and blue bytes from high to low, kept in one place so that
 * changing a value here recolours whatever reads it; they are readonly, and props derive
 * variations with Shaded, WithAlpha or Lerp.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>The colours that props share.</summary>
internal static class Paints
{
    public static readonly Colour Ink = 0x2A2135;
    public static readonly Colour White = 0xF7F3E8;
    public static readonly Colour Steel = 0xB8C6D6;
    public static readonly Colour Iron = 0x4A5066;
    public static readonly Colour Rubber = 0x35313F;
    public static readonly Colour Gold = 0xFFC533;
    public static readonly Colour Pine = 0xC99558;
    public static readonly Colour Timber = 0x86593A;
    public static readonly Colour Red = 0xE23D3D;
    public static readonly Colour Snow = 0xF2F7FF;
    public static readonly Colour Lamplight = 0xFFD884;
}
