using System.Text.Json;

namespace Gravewall.Engine.Storage;

/// <summary>
/// The file operations for indented JSON. Content that does not fit its type is an <see cref="IOException"/> too.
/// </summary>
public static class JsonFiles
{
    private static readonly JsonSerializerOptions s_format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>Null when there is no such file.</summary>
    public static T? ReadJson<T>(this IFileSource files, string path) where T : class
    {
        try
        {
            return files.ReadText(path) is { } text ? JsonSerializer.Deserialize<T>(text, s_format) : null;
        }
        catch (JsonException failure)
        {
            throw new IOException($"\"{path}\" is malformed: {failure.Message}", failure);
        }
    }

    public static void ReplaceJson<T>(this IFileStore files, string path, T value) =>
        files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(value, s_format));
}
