using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>
/// Sculpts a <see cref="Model"/> from soft shapes. <see cref="At"/>, <see cref="Bone"/> and <see cref="With"/> open a
/// scope for a <c>using</c> block, inside which shapes are placed, jointed or finished accordingly.
/// </summary>
public sealed partial class ModelBuilder
{
    private readonly bool _withTriangles;
    private readonly int _refinement;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Solid> _solids = [];
    private Context _context = new(Matrix4x4.Identity, Bone: 0, Finish.Matte);

    private ModelBuilder(bool withTriangles, int refinement) => (_withTriangles, _refinement) = (withTriangles, refinement);

    /// <summary>Segments in a quarter circle; lower it for small or distant things.</summary>
    public int Smoothness { get; set; } = 4;

    /// <summary>Never fewer than one, however coarse the mesh that is asked for.</summary>
    private int Segments => Math.Max(1, Smoothness + _refinement);

    /// <summary>Darkens creases between shapes. It costs shapes times vertices, so scenery turns it off.</summary>
    public bool HasOcclusion { get; set; } = true;

    internal List<Bone> Bones { get; } = [new(Model.RootBone, -1, Vec3.Zero)];

    internal Dictionary<string, int> BoneIndices { get; } = new() { [Model.RootBone] = 0 };

    internal Dictionary<string, Vec3> Markers { get; } = [];

    /// <summary>Moves, turns (degrees) and scales what is made in the scope.</summary>
    public Scope At(Vec3 position, Vec3 turn = default, float scale = 1) =>
        Open(_context with { Transform = Matrix4x4.CreateScale(scale) * Placement(position, turn) });

    /// <summary>
    /// Gives what is made in the scope to a bone that hangs from the current one. A known name reopens that bone.
    /// </summary>
    public Scope Bone(string name, Vec3 pivot)
    {
        if (BoneIndices.TryAdd(name, Bones.Count))
            Bones.Add(new Bone(name, _context.Bone, Vec3.Transform(pivot, _context.Transform)));
        return Open(_context with { Bone = BoneIndices[name] });
    }

    public Scope With(Finish finish) => Open(_context with { Finish = finish });

    public void Marker(string name, Vec3 position) => Markers[name] = Vec3.Transform(position, _context.Transform);

    internal static ModelBuilder Run(Action<ModelBuilder> sculpt, bool withTriangles, int refinement = 0)
    {
        var builder = new ModelBuilder(withTriangles, refinement);
        sculpt(builder);
        return builder;
    }

    internal MeshData ToMesh()
    {
        var vertices = _vertices.ToArray();
        if (HasOcclusion)
        {
            foreach (var solid in _solids)
            {
                for (var i = solid.FirstVertex; i < solid.EndVertex; i++)
                    vertices[i] = Occluded(vertices[i], solid);
            }
        }

        return new MeshData(vertices, [.. _indices]);
    }

    private Vertex Occluded(Vertex vertex, Solid own)
    {
        if (vertex.Finish.Glow > 0)
            return vertex;

        var occlusion = 0f;
        foreach (var reach in (ReadOnlySpan<float>)[0.05f, 0.13f])
        {
            var probe = vertex.Position + (vertex.Normal * reach);
            var clearance = probe.Y < -0.1f ? reach : probe.Y + 0.04f;
            foreach (var solid in _solids)
            {
                if (!ReferenceEquals(solid, own))
                    clearance = Math.Min(clearance, solid.DistanceTo(probe));
            }

            occlusion += Math.Clamp(1 - (clearance / reach), 0, 1) / 2;
        }

        return vertex with { Colour = vertex.Colour * Colour.Lerp(Colour.White, new Colour(0.66f, 0.62f, 0.72f), occlusion) };
    }

    private Matrix4x4 Placement(Vec3 position, Vec3 turn) =>
        Matrix4x4.CreateFromQuaternion(Geometry.Euler(turn)) * Matrix4x4.CreateTranslation(position) * _context.Transform;

    private Scope Open(Context inner)
    {
        var scope = new Scope(this, _context);
        _context = inner;
        return scope;
    }

    private void AddVertex(Vec3 position, Vec3 normal, Colour colour, in Matrix4x4 placement) => _vertices.Add(new Vertex(
        Vec3.Transform(position, placement), Vec3.TransformNormal(normal, placement).Normalised(), colour, _context.Finish,
        _context.Bone));

    /// <summary>Winds the triangle to agree with its normals, and drops one without area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var face = Vec3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
        if (face.LengthSquared() < 1e-13f)
            return;

        var agrees = Vec3.Dot(face, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void JoinRings(int first, int rings, int perRing)
    {
        for (var ring = first; ring < first + ((rings - 1) * perRing); ring += perRing)
        {
            for (var i = 0; i < perRing; i++)
            {
                var (a, b) = (ring + i, ring + ((i + 1) % perRing));
                AddTriangle(a, b, a + perRing);
                AddTriangle(b, b + perRing, a + perRing);
            }
        }
    }

    private void AddSolid(int firstVertex, in Matrix4x4 placement, Vec3 core, float radius)
    {
        if (_context.Finish.IsOutlined && Matrix4x4.Invert(placement, out var toLocal))
            _solids.Add(new Solid(firstVertex, _vertices.Count, toLocal, core, radius,
                Vec3.TransformNormal(Vec3.UnitX, placement).Length()));
    }

    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder _builder;
        private readonly Context _outer;

        internal Scope(ModelBuilder builder, Context outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._context = _outer;
    }

    internal readonly record struct Context(Matrix4x4 Transform, int Bone, Finish Finish);

    /// <summary>The rounded box that stands for a shape when its neighbours are darkened.</summary>
    private sealed record Solid(int FirstVertex, int EndVertex, Matrix4x4 ToLocal, Vec3 Core, float Radius, float Scale)
    {
        public float DistanceTo(Vec3 point)
        {
            var beyond = Vec3.Abs(Vec3.Transform(point, ToLocal)) - Core;
            var inside = Math.Min(0, Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)));
            return (Vec3.Max(beyond, Vec3.Zero).Length() + inside - Radius) * Scale;
        }
    }
}
