using System.Numerics;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>What a view means for the poses rendered for it. Angles are whole degrees.</summary>
internal sealed record PoseSetting(Lighting Lighting, int ViewYaw, int ViewPitch, int PixelsPerUnit);

/// <summary>One picture in the pose cache. Whatever varies smoothly is cut into steps, finer ones for live models.</summary>
/// <param name="Setting">The number that the cache gave the <see cref="PoseSetting"/>.</param>
/// <param name="Turn">Pitch, yaw and roll in degrees.</param>
/// <param name="Detail">The scale that it is rendered for.</param>
/// <param name="Held">A digest of what the model holds.</param>
internal readonly record struct PoseKey(
    int Setting, Model Model, bool IsLive, AnimationClip? Clip, int Step, Vec3 Turn, float Detail, int Held)
{
    /// <summary>How far apart in yaw a live model's poses are, in degrees.</summary>
    public const float LiveYawStep = 6;

    private const float LiveStepsPerSecond = 24;
    private const int MostLiveSteps = 36;

    public float Phase => Step / (float)StepsOf(Clip, IsLive);

    /// <summary>The meshes that the pose is rendered from.</summary>
    public MeshDetail Meshes => MeshesFor(Detail);

    /// <summary>The model as it is rendered: at the origin and unscaled.</summary>
    public ModelDraw Subject => new(Model, ModelRole.Live, Matrix4x4.CreateFromQuaternion(Geometry.Euler(Turn)), Clip, Phase);

    /// <summary>Between phase 0 and phase 1; a clip that does not loop has a still at both.</summary>
    public static int StepsOf(AnimationClip? clip, bool isLive)
    {
        if (clip is null)
            return 1;

        var live = clip.LivePoses ?? Math.Min((int)(clip.Length * LiveStepsPerSecond), MostLiveSteps);
        var stills = Math.Max(clip.CachedPoses, isLive ? live : 0);
        return Math.Max(1, clip.Loops ? stills : stills - 1);
    }

    /// <param name="lag">How far the true pose is past the key's, in steps from -0.5 to 0.5.</param>
    public static PoseKey Of(int setting, in ModelDraw draw, Rotation rotation, float scale, int held, out float lag)
    {
        var isLive = draw.Role == ModelRole.Live;
        var steps = StepsOf(draw.Clip, isLive);
        var step = (int)MathF.Round(draw.Phase * steps);
        lag = (draw.Phase * steps) - step;

        var turn = Vec3.Round(rotation.ToEuler() / TurnStepOf(isLive)) * TurnStepOf(isLive);
        return new PoseKey(setting, draw.Model, isLive, draw.Clip, step, turn, DetailAt(scale), held).Moved(0, 0);
    }

    /// <summary>The meshes that the poses of a model drawn at this scale are rendered from.</summary>
    public static MeshDetail MeshesAt(float scale) => MeshesFor(DetailAt(scale));

    /// <summary>The meshes that the poses of a model placed so are rendered from.</summary>
    public static MeshDetail MeshesOf(in Matrix4x4 toWorld) => MeshesAt(Vec3.TransformNormal(Vec3.UnitY, toWorld).Length());

    /// <summary>So many steps on in the clip and round in yaw. A looping clip wraps.</summary>
    public PoseKey Moved(int steps, int turns)
    {
        var count = StepsOf(Clip, IsLive);
        return this with
        {
            Step = Clip is { Loops: false } ? Step + steps : (Step + steps + (2 * count)) % count,
            Turn = Turn + (Vec3.UnitY * turns * TurnStepOf(IsLive)),
        };
    }

    /// <summary>The same pose, turned to face a yaw in degrees, rounded as the field's own are.</summary>
    public PoseKey Facing(float yaw)
    {
        var step = TurnStepOf(IsLive);
        return this with { Turn = Vec3.Round(Turn with { Y = yaw } / step) * step };
    }

    private static float DetailAt(float scale) => scale < 1.25f ? 1 : scale < 1.8f ? 1.5f : 2.5f;

    /// <summary>A model rendered at its own size is as small as the cap on the field's pixels per unit keeps it.</summary>
    private static MeshDetail MeshesFor(float detail) => detail == 1 ? MeshDetail.Coarse : MeshDetail.Full;

    private static Vec3 TurnStepOf(bool isLive) => isLive ? new Vec3(15, LiveYawStep, 15) : new Vec3(30, 15, 30);
}
