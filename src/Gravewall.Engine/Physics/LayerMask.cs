/*
 * Keeps one bit for each layer, so Of(0, 3) holds 9.
 */
namespace Gravewall.Engine.Physics;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// For 9 and layer 3, 9 &gt;&gt; 3 leaves 1: contained. The shift uses only the layer's low
    /// five bits, so 32 reads layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
