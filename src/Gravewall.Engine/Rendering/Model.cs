namespace Gravewall.Engine.Rendering;

/// <summary>How a surface takes the light.</summary>
/// <param name="Gloss">Strength of the highlight.</param>
/// <param name="Glow">How far it ignores the light, from 0 to 1.</param>
/// <param name="IsOutlined">Off for painted-on details, which also neither cast nor take occlusion.</param>
public readonly record struct Finish(float Gloss = 0.12f, float Glow = 0, bool IsOutlined = true)
{
    public static Finish Matte => new(Gloss: 0.12f);

    public static Finish Shiny => new(Gloss: 0.7f);

    public static Finish Detail => new(IsOutlined: false);

    public static Finish Glowing(float glow = 1) => new(Glow: glow, IsOutlined: false);

    /// <summary>A negative gloss marks what the ground layers paint.</summary>
    internal static Finish Ground => new(Gloss: -1, IsOutlined: false);
}

public readonly record struct Vertex(Vec3 Position, Vec3 Normal, Colour Colour, Finish Finish, int Bone);

/// <summary>
/// A rigid part's joint. The pivot is in model space; a parent comes before its children, and the root's is -1.
/// </summary>
public readonly record struct Bone(string Name, int Parent, Vec3 Pivot);

/// <summary>Triangles in model space. For each, the cross product of its first two edges points outwards.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);

/// <summary>
/// A rigid-part model that stands on y = 0 and faces +z. Models are immutable and shared by all worlds.
/// Its triangles are made only when something draws it, so a game without a window never pays for them.
/// </summary>
public sealed class Model(string name, Action<ModelBuilder> sculpt)
{
    /// <summary>The bone that every model has, at its origin.</summary>
    public const string RootBone = "Root";

    private readonly Lazy<ModelBuilder> _rig = new(() => ModelBuilder.Run(sculpt, withTriangles: false));

    public string Name { get; } = name;

    public IReadOnlyList<Bone> Bones => _rig.Value.Bones;

    /// <summary>Named resting points in model space, such as a muzzle.</summary>
    public IReadOnlyDictionary<string, Vec3> Markers => _rig.Value.Markers;

    public IReadOnlyList<Lamp> Lamps => _rig.Value.Lamps;

    public IReadOnlyList<Halo> Halos => _rig.Value.Halos;

    public IReadOnlyList<GroundLayer> GroundLayers => _rig.Value.GroundLayers;

    /// <summary>-1 when there is no such bone.</summary>
    public int IndexOfBone(string bone) => _rig.Value.BoneIndices.GetValueOrDefault(bone, -1);

    /// <summary>Slow, and not kept: the renderer uploads the result once.</summary>
    /// <param name="refinement">
    /// Further segments in every quarter circle, for a picture taken very close; fewer, below zero, for one seen small.
    /// </param>
    public MeshData BuildMesh(int refinement = 0) => ModelBuilder.Run(sculpt, withTriangles: true, refinement).ToMesh();
}
