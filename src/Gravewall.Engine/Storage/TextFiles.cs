using System.Text;

namespace Gravewall.Engine.Storage;

/// <summary>The file operations for UTF-8 text.</summary>
public static class TextFiles
{
    /// <summary>Drops the byte-order mark that some editors add.</summary>
    public static string? ReadText(this IFileSource files, string path) =>
        files.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void ReplaceText(this IFileStore files, string path, string text) =>
        files.Replace(path, Encoding.UTF8.GetBytes(text));

    public static void AppendText(this IFileStore files, string path, string text) =>
        files.Append(path, Encoding.UTF8.GetBytes(text));
}
