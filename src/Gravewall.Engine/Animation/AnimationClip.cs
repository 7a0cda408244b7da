namespace Gravewall.Engine.Animation;

/// <summary>Poses a model for a moment of a clip; the phase runs from 0 to 1. It must depend on nothing else.</summary>
public delegate void PoseFunction(Pose pose, float phase);

/// <summary>A notice that a clip gives when it passes a phase, such as the instant a blow lands.</summary>
public readonly record struct ClipEvent(string Name, float Phase);

/// <summary>One movement of a model. Clips are immutable and shared by all worlds.</summary>
public sealed class AnimationClip(string name, float length, PoseFunction pose)
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length;

    public PoseFunction Pose { get; } = pose;

    public bool Loops { get; init; } = true;

    /// <summary>In ascending order of phase.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>How many stills stand for the clip when its model is drawn as part of a crowd.</summary>
    public int CachedPoses { get; init; } = 12;

    /// <summary>
    /// How many stand for it when its model is watched closely, as a hero is; without it, as many as its length and speed
    /// ask for. A slow movement needs fewer.
    /// </summary>
    public int? LivePoses { get; init; }
}
