using System.Numerics;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field;

/// <summary>
/// A posed model together with what it holds, worked out once for several passes. It is refilled for each actor.
/// </summary>
internal sealed class Figure(MeshStore meshes)
{
    /// <summary>As many as the model shader has room for.</summary>
    private const int MostBones = 64;

    private readonly List<(GpuMesh Mesh, Colour Tint, int FirstBone, int BoneCount)> _parts = [];
    private readonly List<Matrix4x4> _bones = [];

    /// <param name="detail">Of the meshes of the model and of what it holds.</param>
    public void Pose(in ModelDraw draw, List<HeldDraw>? allHeld = null, MeshDetail detail = MeshDetail.Full)
    {
        _parts.Clear();
        _bones.Clear();
        AddPart(draw, draw.Transform, Colour.White, detail);
        for (var i = 0; i < allHeld?.Count; i++)
        {
            var (holder, bone, held) = allHeld[i];
            if (holder == draw.Source)
                AddPart(held, held.Transform * _bones[bone], held.Tint, detail);
        }
    }

    /// <summary>Replaces the list's content with points that bound the figure, and says how many are the holder's own.</summary>
    public int CollectExtremes(List<Vec3> into)
    {
        into.Clear();
        foreach (var part in _parts)
        {
            foreach (var (position, bone) in part.Mesh.Extremes)
                into.Add(Vec3.Transform(position, _bones[part.FirstBone + bone]));
        }

        return _parts[0].Mesh.Extremes.Length;
    }

    public void Draw(ShaderPass pass, Colour tint, bool onlyOutlined = false)
    {
        Span<Vector4> columns = stackalloc Vector4[3 * MostBones];
        foreach (var part in _parts)
        {
            for (var i = 0; i < part.BoneCount; i++)
            {
                var turned = Matrix4x4.Transpose(_bones[part.FirstBone + i]);
                (columns[3 * i], columns[(3 * i) + 1], columns[(3 * i) + 2]) = (turned.X, turned.Y, turned.Z);
            }

            pass.Set("bones", columns[..(3 * part.BoneCount)]);
            pass.Set("tint", tint * part.Tint);
            part.Mesh.Draw(onlyOutlined);
        }
    }

    private void AddPart(in ModelDraw draw, in Matrix4x4 toWorld, Colour tint, MeshDetail detail)
    {
        var mesh = meshes[draw.Model, detail];
        var bones = mesh.Pose.Evaluate(draw.Clip, draw.Phase);
        if (bones.Length > MostBones)
            throw new InvalidOperationException($"The model \"{draw.Model.Name}\" has more than {MostBones} bones.");

        _parts.Add((mesh, tint, _bones.Count, bones.Length));
        foreach (var bone in bones)
            _bones.Add(bone * toWorld);
    }
}
