namespace Gravewall.Engine.Storage;

/// <summary>A folder to read. Paths are relative to it, with forward slashes, and cannot leave it.</summary>
public interface IFileSource
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file exists but cannot be read.</exception>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>The paths of the files directly in a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}

/// <summary>A folder to read and write. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileStore : IFileSource
{
    /// <summary>All or nothing: whatever happens meanwhile, the file has its old or its new content.</summary>
    void Replace(string path, ReadOnlySpan<byte> content);

    void Append(string path, ReadOnlySpan<byte> content);

    /// <summary>Never overwrites.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
