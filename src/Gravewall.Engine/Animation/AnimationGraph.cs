namespace Gravewall.Engine.Animation;

/// <summary>A change of state and what causes it. With no <paramref name="From"/> it applies in every other state.</summary>
public sealed record Transition(string? From, string To)
{
    public string? Flag { get; init; }

    /// <summary>The value that <see cref="Flag"/> must have.</summary>
    public bool FlagValue { get; init; } = true;

    public string? Trigger { get; init; }

    /// <summary>Lets the running clip finish its pass first.</summary>
    public bool AtClipEnd { get; init; }
}

/// <summary>
/// The states of a model, each named after its clip, and the transitions between them. The first clip is the entry.
/// </summary>
public sealed class AnimationGraph(IReadOnlyList<AnimationClip> clips, params Transition[] transitions)
{
    private readonly Dictionary<string, AnimationClip> _clipsByName = clips.ToDictionary(clip => clip.Name);

    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    /// <summary>The first that applies is taken.</summary>
    public ReadOnlySpan<Transition> Transitions => transitions;

    public AnimationClip? FindClip(string name) => _clipsByName.GetValueOrDefault(name);
}
