namespace Gravewall.Bake;

/// <summary>Turns some sources into one folder of the baked content. Every step in this assembly is found and run.</summary>
internal abstract class BakeStep
{
    /// <summary>The folder of the baked content that this step fills; it is emptied first.</summary>
    public abstract string OutputFolder { get; }

    /// <summary>Files and folders, from the repository's root, whose change makes the step run again; its own code too.</summary>
    public abstract IReadOnlyList<string> Inputs { get; }

    public abstract void Run(string repositoryRoot, string outputPath);
}

/// <summary>A mistake in a source file, worded so that editors and the build log link to the line.</summary>
internal sealed class BakeException(string file, int line, string problem) : Exception($"{file}({line}): error BAKE: {problem}");
