using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gravewall.Desktop.Platform;

/// <summary>
/// Keeps the display awake while the game asks it never to sleep, as it does in a battle, which an idle run fights for hours
/// without a touch. Otherwise the system's own setting holds. Where the system offers no way, nothing happens.
/// </summary>
internal sealed unsafe class ScreenSleep : IDisposable
{
    /// <summary>
    /// The X server has no lasting hold, so its idle timer is reset well within a minute, the shortest wait desktops offer.
    /// </summary>
    private static readonly TimeSpan ResetInterval = TimeSpan.FromSeconds(20);

    private readonly SystemHold _system = SystemHold.ForThisSystem();
    private bool _isHeld;
    private long _lastReset;

    /// <summary>Called every frame with the game's wish and whether the window can be seen.</summary>
    public void Follow(int sleepTimeOut, bool isVisible)
    {
        var shouldHold = sleepTimeOut == RunSettings.NeverSleep && isVisible;
        if (shouldHold != _isHeld)
        {
            _isHeld = shouldHold;
            _system.Set(shouldHold);
            _lastReset = Stopwatch.GetTimestamp();
        }
        else if (_isHeld && Stopwatch.GetElapsedTime(_lastReset) >= ResetInterval)
        {
            _system.Renew();
            _lastReset = Stopwatch.GetTimestamp();
        }
    }

    public void Dispose()
    {
        if (_isHeld)
            _system.Set(false);
        _system.Dispose();
    }

    /// <summary>One system's way to keep the display on.</summary>
    private abstract class SystemHold : IDisposable
    {
        public static SystemHold ForThisSystem() =>
            OperatingSystem.IsWindows() ? new WindowsHold()
            : OperatingSystem.IsMacOS() ? new MacHold()
            : OperatingSystem.IsLinux() ? new X11Hold()
            : new NoHold();

        public abstract void Set(bool isHeld);

        public virtual void Renew() { }

        public virtual void Dispose() { }
    }

    private sealed class NoHold : SystemHold
    {
        public override void Set(bool isHeld) { }
    }

    /// <summary>The thread's execution state, which lasts until it is changed again.</summary>
    private sealed class WindowsHold : SystemHold
    {
        private const uint Continuous = 0x80000000;
        private const uint DisplayRequired = 0x00000002;

        private readonly delegate* unmanaged<uint, uint> _setState =
            (delegate* unmanaged<uint, uint>)Export("kernel32.dll", "SetThreadExecutionState");

        public override void Set(bool isHeld)
        {
            if (_setState is not null)
                _setState(isHeld ? Continuous | DisplayRequired : Continuous);
        }
    }

    /// <summary>A power assertion against the display's idle sleep, released when the hold ends.</summary>
    private sealed class MacHold : SystemHold
    {
        private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
        private const string IOKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
        private const uint Utf8 = 0x08000100;
        private const uint LevelOn = 255;

        private readonly delegate* unmanaged<nint, byte*, uint, nint> _makeString =
            (delegate* unmanaged<nint, byte*, uint, nint>)Export(CoreFoundation, "CFStringCreateWithCString");

        private readonly delegate* unmanaged<nint, uint, nint, uint*, int> _assert =
            (delegate* unmanaged<nint, uint, nint, uint*, int>)Export(IOKit, "IOPMAssertionCreateWithName");

        private readonly delegate* unmanaged<nint, void> _releaseString =
            (delegate* unmanaged<nint, void>)Export(CoreFoundation, "CFRelease");

        private readonly delegate* unmanaged<uint, int> _release =
            (delegate* unmanaged<uint, int>)Export(IOKit, "IOPMAssertionRelease");

        private uint? _assertion;

        public override void Set(bool isHeld)
        {
            if (_makeString is null || _releaseString is null || _assert is null || _release is null)
                return;

            if (!isHeld)
            {
                if (_assertion is { } held)
                    _release(held);
                _assertion = null;
                return;
            }

            fixed (byte* kindText = "PreventUserIdleDisplaySleep\0"u8, reasonText = "Gravewall battle\0"u8)
            {
                var (kind, reason) = (_makeString(0, kindText, Utf8), _makeString(0, reasonText, Utf8));
                uint id;
                if (kind != 0 && reason != 0 && _assert(kind, LevelOn, reason, &id) == 0)
                    _assertion = id;
                if (kind != 0)
                    _releaseString(kind);
                if (reason != 0)
                    _releaseString(reason);
            }
        }
    }

    /// <summary>Resets the X server's idle timer, which its screen saver and its display power both count from.</summary>
    private sealed class X11Hold : SystemHold
    {
        private readonly delegate* unmanaged<byte*, nint> _open;
        private readonly delegate* unmanaged<nint, int> _reset;
        private readonly delegate* unmanaged<nint, int> _flush;
        private readonly delegate* unmanaged<nint, int> _close;
        private nint _display;

        public X11Hold()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
                return;

            _open = (delegate* unmanaged<byte*, nint>)Find(library, "XOpenDisplay");
            _reset = (delegate* unmanaged<nint, int>)Find(library, "XResetScreenSaver");
            _flush = (delegate* unmanaged<nint, int>)Find(library, "XFlush");
            _close = (delegate* unmanaged<nint, int>)Find(library, "XCloseDisplay");
        }

        public override void Set(bool isHeld)
        {
            if (isHeld)
                Renew();
        }

        public override void Renew()
        {
            if (_open is null || _reset is null || _flush is null)
                return;

            // A connection of its own, to the display that the window is on.
            if (_display == 0)
                _display = _open(null);
            if (_display == 0)
                return;

            _reset(_display);
            _flush(_display);
        }

        public override void Dispose()
        {
            if (_display != 0 && _close is not null)
                _close(_display);
            _display = 0;
        }
    }

    private static void* Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) ? Find(handle, name) : null;

    private static void* Find(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var call) ? (void*)call : null;
}
