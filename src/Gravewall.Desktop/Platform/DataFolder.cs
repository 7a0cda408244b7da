namespace Gravewall.Desktop.Platform;

/// <summary>
/// The player's data folder, held by one copy of the game at a time. The system frees it however the process ends.
/// </summary>
internal sealed class DataFolder(string path, FileStream? heldLock) : IDisposable
{
    private const string LockFile = "gravewall.lock";

    /// <summary>Roaming application data on Windows, Application Support on macOS, and XDG's data home elsewhere.</summary>
    public static string UsualPath => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? Under(Environment.SpecialFolder.ApplicationData, "Gravewall")
        : Under(Environment.SpecialFolder.LocalApplicationData, "gravewall");

    public string Path => path;

    /// <summary>The error code of opening a file that another process holds.</summary>
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Makes the folder if need be. Gives null, and a line for the player, when it cannot be had.</summary>
    public static DataFolder? Claim(string path, out string refusal)
    {
        refusal = "";
        try
        {
            var full = Directory.CreateDirectory(path).FullName;
            return new DataFolder(full, HoldLock(System.IO.Path.Combine(full, LockFile)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            refusal = failure.HResult == HeldByAnother
                ? $"Gravewall is already running on the data folder {path}."
                : $"Gravewall cannot use the data folder {path}: {failure.Message}";
            return null;
        }
    }

    public void Dispose() => heldLock?.Dispose();

    /// <summary>
    /// A folder that takes no writes is held through the lock file that an earlier run made, or not at all when there is none:
    /// then no copy can change anything in it. Its game plays on, and only its saves fail. Anything else that keeps the lock
    /// from being held, such as a folder where the lock file goes, refuses the folder, since two copies would each write
    /// over what the other saved.
    /// </summary>
    private static FileStream? HoldLock(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsUnwritable(failure))
        {
            if (Directory.Exists(lockPath))
                throw new IOException($"{LockFile} in it is a folder, not a file.", failure);
            return File.Exists(lockPath) ? new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
    }

    /// <summary>Access denied, or a file system mounted read-only (EROFS, 30 on Linux and macOS).</summary>
    private static bool IsUnwritable(Exception failure) =>
        failure is UnauthorizedAccessException
            || (failure is IOException && !OperatingSystem.IsWindows() && failure.HResult == 30);

    private static string Under(Environment.SpecialFolder folder, string name) =>
        System.IO.Path.Combine(Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify), name);
}
