namespace Gravewall.Game.DevTools.Clicker.Demos;

/// <summary>Sample values of several kinds, for trying a serialiser on.</summary>
public sealed class TestClass
{
    public string? myString { get; set; }

    public Node? go { get; set; }

    public string? go_id { get; set; }

    public Vec3 somePosition { get; set; }

    public Colour color { get; set; }

    public int[] myArray { get; set; } = [2, 43, 12];
}
