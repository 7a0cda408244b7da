/*
 * Bakes each concrete BakeStep of this assembly, unless its stamp holds the fingerprint of its
 * present inputs and its output folder exists. Steps run in parallel and each owns the folder and
 * the stamp named by its OutputFolder, so no two may share that name. A BakeException is printed
 * and fails its own step, while the others still run.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gravewall.Bake;

/// <summary>Runs, side by side, the steps whose inputs changed since they last succeeded.</summary>
internal sealed class Oven(string repositoryRoot)
{
    private readonly string _contentFolder = Path.Combine(repositoryRoot, "artifacts", "content");
    private readonly string _stampFolder = Path.Combine(repositoryRoot, "artifacts", "bake-stamps");

    public bool BakeAll()
    {
        Directory.CreateDirectory(_stampFolder);
        // Steps are created by reflection and need a constructor without parameters. ToList waits
        // for them all before the results are judged.
        var results = typeof(Oven).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BakeStep)) && !type.IsAbstract)
            .AsParallel()
            .Select(type => Bake((BakeStep)Activator.CreateInstance(type)!))
            .ToList();
        return !results.Contains(false);
    }

    private bool Bake(BakeStep step)
    {
        var output = Path.Combine(_contentFolder, step.OutputFolder);
        var stamp = Path.Combine(_stampFolder, step.OutputFolder);
        var fingerprint = Fingerprint(step);
        if (Directory.Exists(output) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return true;

        // The stamp goes first and returns last, so a bake that fails or is cut short is repeated
        // next time.
        File.Delete(stamp);
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        Directory.CreateDirectory(output);

        try
        {
            step.Run(repositoryRoot, output);
        }
        catch (BakeException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return false;
        }

        File.WriteAllText(stamp, fingerprint);
        return true;
    }

    private string Fingerprint(BakeStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Sorting makes the hash independent of the order in which files are listed; hashing the
        // paths makes a rename count as a change.
        foreach (var file in step.Inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repositoryRoot, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private string[] FilesOf(string input)
    {
        var path = Path.Combine(repositoryRoot, input);
        if (Directory.Exists(path))
            return Directory.GetFiles(path, "*", SearchOption.AllDirectories);
        return File.Exists(path) ? [path] : [];
    }
}
