namespace Gravewall.Engine.Storage;

/// <summary>Files that last as long as the object, for worlds that must not touch the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <summary>Makes every change fail, as a full disk or a read-only folder would.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Paths that exist but fail to open.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public byte[]? Read(string path) =>
        Unreadable.Contains(path)
            ? throw new IOException($"\"{path}\" cannot be opened.")
            : _files.GetValueOrDefault(path)?.ToArray();

    public bool Exists(string path) => _files.ContainsKey(path);

    public IReadOnlyList<string> List(string folder) =>
        [.. _files.Keys.Where(path => path[..Math.Max(path.LastIndexOf('/'), 0)] == folder)];

    public void Replace(string path, ReadOnlySpan<byte> content) => Writable()[path] = content.ToArray();

    public void Append(string path, ReadOnlySpan<byte> content) =>
        Writable()[path] = [.. _files.GetValueOrDefault(path, []), .. content];

    public void Move(string from, string to)
    {
        if (Exists(to) || !Writable().Remove(from, out var content))
            throw new IOException($"\"{from}\" cannot be moved to \"{to}\".");
        _files[to] = content;
    }

    public void Delete(string path) => Writable().Remove(path);

    private SortedDictionary<string, byte[]> Writable() =>
        IsReadOnly ? throw new IOException("The folder is read-only.") : _files;
}
