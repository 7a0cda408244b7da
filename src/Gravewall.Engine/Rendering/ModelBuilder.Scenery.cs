namespace Gravewall.Engine.Rendering;

public sealed partial class ModelBuilder
{
    internal List<Lamp> Lamps { get; } = [];

    internal List<Halo> Halos { get; } = [];

    internal List<GroundLayer> GroundLayers { get; } = [];

    /// <summary>Lights the scenery and the actors within reach. A picture takes the first 24.</summary>
    public void Lamp(Vec3 position, Colour colour, float reach, float brightness = 1)
    {
        var linear = colour * colour * new Colour(brightness, brightness, brightness);
        Lamps.Add(new Lamp(Vec3.Transform(position, _context.Transform), linear, reach));
    }

    public void Halo(Vec3 position, Colour colour, float radius) =>
        Halos.Add(new Halo(Vec3.Transform(position, _context.Transform), colour, radius));

    /// <summary>Level ground at y = 0, wider than any view, painted with the layers in order. For a scenery model.</summary>
    public void Ground(params ReadOnlySpan<GroundLayer> layers)
    {
        const float Reach = 80;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layers.Length, GroundLayer.MostPerModel);
        GroundLayers.AddRange(layers);
        using var painted = With(Finish.Ground);
        foreach (var side in (ReadOnlySpan<float>)[-Reach, Reach])
            Facet(new(-Reach, 0, -Reach), new(Reach, 0, Reach), new(side, 0, -side), Vec3.UnitY, Colour.White);
    }
}
