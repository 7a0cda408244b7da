/*
 * Gathers drawings from SVG files and from the skin classes in this assembly, then writes one
 * picture for each, plus an index, to the output folder. Run sorts them and rejects clashing names
 * before drawing in parallel. Drawings, sprites and picture paths are matched by position, so the
 * three lists must keep one order. Pictures pass through a cache, and the index is written last.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace Gravewall.Bake.Sprites;

/// <summary>Bakes every drawing, from a file or from code, into a picture of its own, and lists them all.</summary>
internal sealed class SpriteStep : BakeStep
{
    private const string OwnCode = "tools/Gravewall.Bake/Sprites";

    private static readonly string[] DrawingFolders = ["content/icons", "content/skins"];

    public override string OutputFolder => SpriteIndex.Folder;

    public override IReadOnlyList<string> Inputs =>
        [.. DrawingFolders, "tools/Gravewall.Bake", "src/Gravewall.Art/Theme", "src/Gravewall.Art/Characters"];

    public override void Run(string repositoryRoot, string outputPath)
    {
        var drawings = FromFiles(repositoryRoot).Concat(FromCode())
            .OrderBy(drawing => drawing.Name, StringComparer.Ordinal).ToList();
        RejectDuplicates(drawings);
        var sprites = drawings.ConvertAll(Rasteriser.Describe);

        // A picture is kept under the hash of its source and of this code, so that an edit redraws only what it touched.
        var cache = Directory.CreateDirectory(Path.Combine(repositoryRoot, "artifacts", "bake-cache", OutputFolder)).FullName;
        // The files are sorted because their listing order is not guaranteed, and another order
        // would change the hash and redraw everything.
        var code = Hash(string.Concat(Directory.GetFiles(Path.Combine(repositoryRoot, OwnCode)).Order()
            .Select(File.ReadAllText)));
        // Code outside this folder counts only through the SVG it yields. Origin is left out, so a
        // moved drawing keeps its picture.
        var pictures = drawings.ConvertAll(drawing => Path.Combine(cache, Hash(code + drawing.Name + drawing.Svg)));
        var mistakes = new ConcurrentQueue<BakeException>();
        Parallel.For(0, drawings.Count, i =>
        {
            try
            {
                if (!File.Exists(pictures[i]))
                    Store(Rasteriser.Draw(drawings[i], sprites[i]), pictures[i]);
                // The copy does not overwrite, so the output folder must not hold this picture
                // yet.
                File.Copy(pictures[i], Path.Combine(outputPath, Path.GetFileName(SpriteIndex.PicturePath(sprites[i].Name))));
            }
            catch (BakeException mistake)
            {
                // Thrown out of the loop, the mistake would arrive wrapped in an
                // AggregateException and stop further drawings from starting.
                mistakes.Enqueue(mistake);
            }
        });
        if (mistakes.TryDequeue(out var first))
            throw first;

        // This runs only when no drawing failed, and it also clears a .tmp file left by an
        // interrupted Store.
        foreach (var stale in Directory.GetFiles(cache).Except(pictures))
            File.Delete(stale);
        SpriteIndex.Write(File.Create(Path.Combine(outputPath, SpriteIndex.FileName)), sprites);
    }

    private static IEnumerable<Drawing> FromFiles(string repositoryRoot) =>
        DrawingFolders.Select(folder => Path.Combine(repositoryRoot, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
            .Select(FromFile);

    private static Drawing FromFile(string file)
    {
        try
        {
            // References are read relative to the drawing's own folder; a missing file is reported
            // against the drawing that asked for it.
            var finish = new IconFinish(other => File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, other)));
            return new Drawing(Path.GetFileNameWithoutExtension(file), finish.Apply(File.ReadAllText(file))) { Origin = file };
        }
        catch (Exception mistake) when (mistake is XmlException or FormatException or FileNotFoundException)
        {
            throw new BakeException(file, (mistake as XmlException)?.LineNumber ?? 1, mistake.Message);
        }
    }

    /// <summary>
    /// Each concrete skin class needs a public parameterless constructor. Origin stands in for a
    /// file path in error messages.
    /// </summary>
    private static IEnumerable<Drawing> FromCode() =>
        typeof(SpriteStep).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISkinSource)) && !type.IsAbstract)
            .SelectMany(type => ((ISkinSource)Activator.CreateInstance(type)!).Draw()
                .Select(drawing => drawing with { Origin = $"{type.Name}/{drawing.Name}" }));

    /// <summary>Names that differ only in case clash too: they would be one file on some systems.</summary>
    private static void RejectDuplicates(List<Drawing> drawings)
    {
        var seen = new Dictionary<string, Drawing>(StringComparer.OrdinalIgnoreCase);
        // TryAdd runs as the loop advances. Of "Axe" and "axe", ordinal order puts "Axe" first, so
        // the error falls on "axe" and cites "Axe".
        foreach (var drawing in drawings.Where(drawing => !seen.TryAdd(drawing.Name, drawing)))
            throw new BakeException(drawing.Origin, 1, $"The name \"{drawing.Name}\" is taken by {seen[drawing.Name].Origin}.");
    }

    /// <summary>An interrupted bake must not leave half a picture in the cache.</summary>
    private static void Store(byte[] picture, string path)
    {
        File.WriteAllBytes(path + ".tmp", picture);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
