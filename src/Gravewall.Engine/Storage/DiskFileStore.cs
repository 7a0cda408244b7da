/*
 * Keeps files under one root folder on disk. Paths go through Resolve, which refuses those that
 * end up outside the root. The four writing methods run inside Change, which resolves the path,
 * creates its parent folder and turns denied access into an IOException, so the code passed to it
 * deals with the file alone. Replace adds a draft, a rename and a folder flush to make its change
 * whole.
 */
using System.Runtime.InteropServices;

namespace Gravewall.Engine.Storage;

/// <summary>A real folder.</summary>
public sealed partial class DiskFileStore(string folder) : IFileStore
{
    /// <summary>
    /// The trailing separator matters to the prefix test in Resolve: the root /data/ refuses
    /// /data2/x, which /data alone would let through.
    /// </summary>
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Resolve(path));
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public bool Exists(string path) => File.Exists(Resolve(path));

    public IReadOnlyList<string> List(string folder)
    {
        var full = Resolve(folder + "/");
        // A missing folder gives an empty list. The default options skip hidden and system files
        // and do not descend into subfolders.
        var files = Directory.Exists(full) ? Directory.GetFiles(full, "*", new EnumerationOptions()) : [];
        return [.. files.Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Change(path, full =>
        {
            // Lies beside the target, so that the move is a rename within one folder and not a
            // copy between volumes.
            var draft = full + ".tmp";
            try
            {
                using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
                {
                    stream.Write(bytes);
                    // Must come before the rename, or a power cut could leave the final name on
                    // content that never reached the disk.
                    stream.Flush(flushToDisk: true);
                }

                File.Move(draft, full, overwrite: true);
            }
            finally
            {
                // Clears up after a failed write. After a successful move the draft is gone, which
                // File.Delete accepts.
                File.Delete(draft);
            }

            FlushFolder(Path.GetDirectoryName(full)!);
        });
    }

    public void Append(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Change(path, full => File.AppendAllBytes(full, bytes));
    }

    public void Move(string from, string to) => Change(to, full => File.Move(Resolve(from), full, overwrite: false));

    public void Delete(string path) => Change(path, File.Delete);

    /// <summary>A rename survives a power cut only once its folder is flushed. Windows has no such call and needs none.</summary>
    private static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows() || Open(path, flags: 0) is not (>= 0 and var descriptor))
            return;

        // The results are dropped because the rename has already happened: a failed flush does not
        // make Replace fail.
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    private void Change(string path, Action<string> change)
    {
        try
        {
            var full = Resolve(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            change(full);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private string Resolve(string path)
    {
        var full = Path.GetFullPath(Path.Join(_root, path));
        return full.StartsWith(_root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"\"{path}\" lies outside its folder.");
    }
}
