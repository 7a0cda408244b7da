using System.Numerics;

namespace Gravewall.Engine.Animation;

/// <summary>Where a model's bones are, relative to rest. Calls add up, and a bone that the model lacks is ignored.</summary>
public sealed class Pose(Model model)
{
    private readonly Change[] _changes = [.. model.Bones.Select(_ => Change.None)];
    private readonly Matrix4x4[] _matrices = new Matrix4x4[model.Bones.Count];

    public Model Model { get; } = model;

    /// <summary>Degrees about the bone's pivot; a positive pitch leans it forward.</summary>
    public void Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        if (Model.IndexOfBone(bone) is >= 0 and var index)
            _changes[index].Degrees += new Vec3(pitch, yaw, roll);
    }

    public void Move(string bone, float x = 0, float y = 0, float z = 0)
    {
        if (Model.IndexOfBone(bone) is >= 0 and var index)
            _changes[index].Offset += new Vec3(x, y, z);
    }

    public void Scale(string bone, Vec3 factor)
    {
        if (Model.IndexOfBone(bone) is >= 0 and var index)
            _changes[index].Scale *= factor;
    }

    /// <summary>
    /// For each bone, the matrix that takes its resting vertices to the clip's phase; with no clip, rest itself.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> Evaluate(AnimationClip? clip, float phase)
    {
        _changes.AsSpan().Fill(Change.None);
        clip?.Pose(this, phase);
        for (var i = 0; i < _matrices.Length; i++)
        {
            var (bone, change) = (Model.Bones[i], _changes[i]);
            var local = Matrix4x4.CreateTranslation(-bone.Pivot)
                * Matrix4x4.CreateScale(change.Scale)
                * Matrix4x4.CreateFromQuaternion(Geometry.Euler(change.Degrees))
                * Matrix4x4.CreateTranslation(bone.Pivot + change.Offset);
            _matrices[i] = bone.Parent < 0 ? local : local * _matrices[bone.Parent];
        }

        return _matrices;
    }

    private record struct Change(Vec3 Degrees, Vec3 Offset, Vec3 Scale)
    {
        public static Change None => new(Vec3.Zero, Vec3.Zero, Vec3.One);
    }
}
