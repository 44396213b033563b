using System.Runtime.InteropServices;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tests.Desktop;

/// <summary>The screen saver of a virtual display, set to start after a second without input, and whether it is showing.</summary>
internal sealed partial class ScreenSaverProbe : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string ScreenSaver = "libXss.so.1";
    private const int IdleSeconds = 1;
    private const int On = 1;

    private readonly nint _display;
    private readonly nint _info;

    public ScreenSaverProbe(VirtualDesktop desktop)
    {
        // The library reads the cookie's place from the environment of the process, as every program started on the display does.
        var (name, cookie, display) = (Utf8("XAUTHORITY"), Utf8(VirtualDesktop.CookieOf(desktop.Display) ?? ""), Utf8(desktop.Display));
        try
        {
            _ = setenv(name, cookie, 1);
            _display = XOpenDisplay(display);
        }
        finally
        {
            Array.ForEach([name, cookie, display], Marshal.FreeCoTaskMem);
        }

        Assert.NotEqual(0, _display);
        _info = XScreenSaverAllocInfo();
        XSetScreenSaver(_display, IdleSeconds, 0, 1, 0);
        XFlush(_display);
    }

    /// <summary>How long the saver may take to come once it is let come, on a busy machine.</summary>
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(10);

    /// <summary>Longer than the saver waits, so that it would have come by then.</summary>
    public static TimeSpan LongerThanIdle { get; } = TimeSpan.FromSeconds(3 * IdleSeconds);

    public bool IsShowing
    {
        get
        {
            XScreenSaverQueryInfo(_display, XDefaultRootWindow(_display), _info);
            return Marshal.ReadInt32(_info, sizeof(ulong)) == On;
        }
    }

    /// <summary>Ends the saver and counts the idle time anew, as a move of the mouse does.</summary>
    public void Reset()
    {
        XResetScreenSaver(_display);
        XFlush(_display);
    }

    public void Dispose()
    {
        XFree(_info);
        XCloseDisplay(_display);
    }

    private static nint Utf8(string text) => Marshal.StringToCoTaskMemUTF8(text);

    [LibraryImport("libc")]
    private static partial int setenv(nint name, nint value, int overwrite);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XSetScreenSaver(nint display, int timeout, int interval, int preferBlanking, int allowExposures);

    [LibraryImport(X11)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(ScreenSaver)]
    private static partial nint XScreenSaverAllocInfo();

    [LibraryImport(ScreenSaver)]
    private static partial int XScreenSaverQueryInfo(nint display, nuint drawable, nint info);
}
