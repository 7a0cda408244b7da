using Raylib_cs;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>Turns colours into what vertex buffers hold, and tells OpenGL where to find it.</summary>
internal static class Packing
{
    public static Color Packed(this Colour colour) =>
        new(Colour.ToByte(colour.R), Colour.ToByte(colour.G), Colour.ToByte(colour.B), Colour.ToByte(colour.A));

    /// <summary>Under premultiplied blending, a colour without opacity adds light: that is a glow of 1.</summary>
    public static Colour Premultiplied(this Colour colour, float glow = 0) =>
        new(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A * (1 - glow));

    public static Vec3 Rgb(this Colour colour) => new(colour.R, colour.G, colour.B);

    /// <summary>Describes the bound buffer's vertices: two float vectors of the given length, then two packed colours.</summary>
    public static void DescribeVertices(int vectorLength)
    {
        var vectorSize = vectorLength * sizeof(float);
        var stride = 2 * (vectorSize + sizeof(uint));
        for (var i = 0; i < 2; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, vectorLength, Rlgl.FLOAT, false, stride, i * vectorSize);
            Rlgl.SetVertexAttribute((uint)i + 2, 4, Rlgl.UNSIGNED_BYTE, true, stride, (2 * vectorSize) + (i * sizeof(uint)));
            Rlgl.EnableVertexAttribute((uint)i);
            Rlgl.EnableVertexAttribute((uint)i + 2);
        }
    }
}
