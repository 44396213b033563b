using System.Runtime.InteropServices;

namespace Tarnel.Desktop;

/// <summary>
/// Keeps the display from dimming, locking or going to sleep while the game's window has the focus, and lets it go as soon as the
/// window loses it or the game ends. Each system is asked in its own way; where it has no way that can be reached, the screen keeps
/// to the player's own settings, as it would for any other window.
/// </summary>
internal sealed partial class ScreenAwake(ScreenAwake.ISystemScreen system) : IDisposable
{
    public ScreenAwake()
        : this(ForThisSystem())
    {
    }

    /// <summary>What the system is asked: to keep the screen awake, or to let it sleep when it will.</summary>
    internal interface ISystemScreen : IDisposable
    {
        /// <summary>Returns false when the system could not be asked.</summary>
        bool KeepAwake(bool isKept);
    }

    /// <summary>Whether the system now keeps the screen awake for the game.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Why the screen cannot be kept awake here, if the system refused or cannot be reached; it is said once.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// Holds the screen awake while <paramref name="isWanted"/> and lets it go otherwise; asks the system only on a change.
    /// </summary>
    public void Follow(bool isWanted)
    {
        if (isWanted == IsHeld || (isWanted && Problem is not null))
        {
            return;
        }

        if (system.KeepAwake(isWanted))
        {
            IsHeld = isWanted;
        }
        else if (isWanted)
        {
            Problem = $"The screen may dim while the game is played: {system} did not answer.";
            Console.Error.WriteLine(Problem);
        }
        else
        {
            // A hold that cannot be let go by asking ends with the game, which gives up all it asked for.
            IsHeld = false;
        }
    }

    public void Dispose()
    {
        Follow(false);
        system.Dispose();
    }

    private static ISystemScreen ForThisSystem() => OperatingSystem.IsWindows() ? new WindowsScreen()
        : OperatingSystem.IsMacOS() ? new MacScreen()
        : new X11Screen();

    /// <summary>Windows keeps the display on while the thread that asked says it needs it, which is the window's thread.</summary>
    private sealed partial class WindowsScreen : ISystemScreen
    {
        private const uint Continuous = 0x80000000;
        private const uint DisplayRequired = 0x00000002;
        private const uint SystemRequired = 0x00000001;

        public bool KeepAwake(bool isKept) =>
            SetThreadExecutionState(isKept ? Continuous | DisplayRequired | SystemRequired : Continuous) != 0;

        public void Dispose()
        {
        }

        public override string ToString() => "the execution state of Windows";

        [LibraryImport("kernel32.dll")]
        private static partial uint SetThreadExecutionState(uint state);
    }

    /// <summary>macOS keeps the display awake while the game holds an assertion against the user's idle sleep.</summary>
    private sealed partial class MacScreen : ISystemScreen
    {
        private const string IoKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
        private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
        private const uint Utf8 = 0x08000100;
        private const uint AssertionOn = 255;

        private uint _assertion;

        public bool KeepAwake(bool isKept)
        {
            try
            {
                return isKept ? Assert() : Release();
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        public void Dispose() => KeepAwake(false);

        public override string ToString() => "the power management of macOS";

        private bool Assert()
        {
            if (_assertion != 0)
            {
                return true;
            }

            var type = CFStringCreateWithCString(0, "PreventUserIdleDisplaySleep", Utf8);
            var reason = CFStringCreateWithCString(0, "Tarnel Works is being played", Utf8);
            try
            {
                return IOPMAssertionCreateWithName(type, AssertionOn, reason, out _assertion) == 0;
            }
            finally
            {
                CFRelease(type);
                CFRelease(reason);
            }
        }

        private bool Release()
        {
            var released = _assertion == 0 || IOPMAssertionRelease(_assertion) == 0;
            _assertion = 0;
            return released;
        }

        [LibraryImport(IoKit)]
        private static partial int IOPMAssertionCreateWithName(nint type, uint level, nint reason, out uint assertion);

        [LibraryImport(IoKit)]
        private static partial int IOPMAssertionRelease(uint assertion);

        [LibraryImport(CoreFoundation, StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint CFStringCreateWithCString(nint allocator, string text, uint encoding);

        [LibraryImport(CoreFoundation)]
        private static partial void CFRelease(nint value);
    }

    /// <summary>
    /// The X server suspends its screen saver, and the display's power saving with it, while a client asks it to, and for no longer
    /// than that client's connection lasts: the game asks over a connection of its own, so that a game that ends in any way lets the
    /// screen sleep again. A session of a Wayland compositor runs the window on the compositor's X server, which the compositor may
    /// or may not heed.
    /// </summary>
    private sealed partial class X11Screen : ISystemScreen
    {
        private const string X11 = "libX11.so.6";
        private const string ScreenSaver = "libXss.so.1";

        private nint _display;

        public bool KeepAwake(bool isKept)
        {
            try
            {
                if (_display == 0)
                {
                    _display = isKept ? XOpenDisplay(0) : 0;
                    if (_display == 0)
                    {
                        return !isKept;
                    }
                }

                XScreenSaverSuspend(_display, isKept ? 1 : 0);
                XFlush(_display);
                return true;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        public void Dispose()
        {
            if (_display != 0)
            {
                XCloseDisplay(_display);
                _display = 0;
            }
        }

        public override string ToString() => "the screen saver of the X server";

        [LibraryImport(X11)]
        private static partial nint XOpenDisplay(nint name);

        [LibraryImport(X11)]
        private static partial int XFlush(nint display);

        [LibraryImport(X11)]
        private static partial int XCloseDisplay(nint display);

        [LibraryImport(ScreenSaver)]
        private static partial void XScreenSaverSuspend(nint display, int suspend);
    }
}
