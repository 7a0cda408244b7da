using System.ComponentModel;
using System.Diagnostics;

namespace Gravewall.Desktop.Platform;

/// <summary>Hands a web or mail link, and nothing else, to the system's opener as one argument. No shell ever reads it.</summary>
internal static class UrlOpener
{
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"\"{link}\" is not a web or mail link, and was not opened.");
            return;
        }

        try
        {
            Process.Start(Opener(address.AbsoluteUri))?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"A link could not be opened: {failure.Message}");
        }
    }

    private static ProcessStartInfo Opener(string link) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", link])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open", [link]);
}
