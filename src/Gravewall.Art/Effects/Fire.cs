namespace Gravewall.Art.Effects;

/// <summary>The colours of fire, from its heart to its smoke.</summary>
internal static class Fire
{
    public static readonly Colour White = 0xFFFDE0;
    public static readonly Colour Yellow = 0xFFD83A;
    public static readonly Colour Orange = 0xFF7A14;
    public static readonly Colour Red = 0xC42A1E;
    public static readonly Colour Smoke = 0x584656;
}
