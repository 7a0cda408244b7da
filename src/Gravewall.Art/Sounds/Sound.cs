using Gravewall.Art.Sounds.Synthesis;

namespace Gravewall.Art.Sounds;

/// <summary>A one-shot, baked under the id that the game plays it by.</summary>
/// <param name="Loudness">Decibels; the more often it is heard, the lower.</param>
public sealed record Sound(string Name, float Loudness, Func<Signal> Design)
{
    /// <summary>Heard many times a second: shots, hits, coins.</summary>
    internal const float Constant = -25;

    /// <summary>Heard at every tap or kill.</summary>
    internal const float Frequent = -21;

    /// <summary>Something the player did or must notice.</summary>
    internal const float Notable = -17;

    /// <summary>The moment everything else steps back for.</summary>
    internal const float Grand = -14;

    public static IEnumerable<Sound> All =>
        [.. InterfaceSounds.All, .. WeaponSounds.All, .. ZombieSounds.All, .. SkillSounds.All, .. RewardSounds.All];

    public Signal Render() => Design().Mastered(Loudness);
}
