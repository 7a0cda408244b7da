namespace Gravewall.Game.Core.Utility;

/// <summary>
/// Files in the player's data folder. A missing file reads as null; any other failure is an <see cref="IOException"/>.
/// </summary>
public static class FileManager
{
    private static IFileStore Folder => World.Current.Host.Data;

    public static byte[]? LoadFile(string filename) => Folder.Read(filename);

    public static void SaveFile(string filename, byte[] content) => Folder.Replace(filename, content);

    public static void SaveFileText(string filename, string content) => Folder.ReplaceText(filename, content);

    public static string[]? LoadFileLines(string filename)
    {
        var lines = Folder.ReadText(filename)?.Split(["\r\n", "\n", "\r"], StringSplitOptions.None);
        return lines is [.. var ended, ""] ? ended : lines;
    }
}
