/*
 * Renders sounds and music pieces to wave files in two bake steps, in parallel within each step.
 * Each item writes a file called after its Name, so names must be unique within a step or two
 * threads would target one path.
 */
using Gravewall.Art.Music;
using Gravewall.Art.Sounds;

namespace Gravewall.Bake.Audio;

internal sealed class SoundStep : BakeStep
{
    public override string OutputFolder => "sounds";

    public override IReadOnlyList<string> Inputs => ["src/Gravewall.Art/Sounds", "tools/Gravewall.Bake/Audio"];

    public override void Run(string repositoryRoot, string outputPath) =>
        Parallel.ForEach(Sound.All, sound => WaveFile.Write(Path.Combine(outputPath, $"{sound.Name}.wav"), sound.Render()));
}

internal sealed class MusicStep : BakeStep
{
    public override string OutputFolder => "music";

    public override IReadOnlyList<string> Inputs =>
        ["src/Gravewall.Art/Music", "src/Gravewall.Art/Sounds", "tools/Gravewall.Bake/Audio"];

    /// <summary>
    /// The order of the two signals fixes the channel order in the file: left first.
    /// </summary>
    public override void Run(string repositoryRoot, string outputPath) => Parallel.ForEach(Piece.All, piece =>
    {
        var (left, right) = piece.Render();
        WaveFile.Write(Path.Combine(outputPath, $"{piece.Name}.wav"), left, right);
    });
}
