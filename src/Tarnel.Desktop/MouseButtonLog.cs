using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using unsafe ButtonCallback = delegate* unmanaged[Cdecl]<nint, int, int, int, void>;
using unsafe CursorCallback = delegate* unmanaged[Cdecl]<nint, double, double, void>;
using unsafe SetCallback = delegate* unmanaged[Cdecl]<nint, nint, nint>;
using unsafe WindowProcedure = delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>;

namespace Tarnel.Desktop;

/// <summary>
/// Every press and release of the left button that the window system reports, in order and with the pointer's place at that time.
/// The window library keeps only the button's present state, in which a press and its release between two polls leave no trace, as
/// a synthetic click or a touchpad's tap does. The log hears the window system's calls first and passes each on to the library: on
/// Linux the library's callbacks, on Windows the messages that the window's procedure receives.
/// </summary>
internal static unsafe partial class MouseButtonLog
{
    private const int LeftButton = 0;
    private const int Pressed = 1;
    private const int WindowProcedureIndex = -4;
    private const uint MouseMoved = 0x0200;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = new();
    private static ButtonCallback s_libraryButton;
    private static CursorCallback s_libraryCursor;
    private static nint s_libraryProcedure;
    private static Vector2 s_position;

    /// <summary>False where the window system's calls cannot be reached: then only the button's state is known, poll by poll.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Listens to the window whose OpenGL is current.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
        {
            ListenToWindowProcedure();
            return;
        }

        var calls = IsListening ? null : LibrarySymbols.Find(
            "libraylib", "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback");
        var window = calls is null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)calls["glfwGetCurrentContext"])();
        if (calls is null || window == 0)
        {
            return;
        }

        var setButton = (SetCallback)calls["glfwSetMouseButtonCallback"];
        var setCursor = (SetCallback)calls["glfwSetCursorPosCallback"];
        ButtonCallback onButton = &OnButton;
        CursorCallback onCursor = &OnCursor;
        s_position = Raylib.GetMousePosition();
        s_libraryButton = (ButtonCallback)setButton(window, (nint)onButton);
        s_libraryCursor = (CursorCallback)setCursor(window, (nint)onCursor);
        IsListening = true;
    }

    /// <summary>The oldest press or release not yet taken, with the pointer's place in the window at the time.</summary>
    public static bool TryTake(out (Vector2 Position, bool IsDown) change) => Changes.TryDequeue(out change);

    /// <summary>The window library of Windows hides its window system's calls, but the window's procedure can be put in front.</summary>
    private static void ListenToWindowProcedure()
    {
        var window = IsListening ? 0 : (nint)Raylib.GetWindowHandle();
        if (window == 0)
        {
            return;
        }

        WindowProcedure onMessage = &OnMessage;
        s_libraryProcedure = Environment.Is64BitProcess
            ? SetWindowLongPtrW(window, WindowProcedureIndex, (nint)onMessage)
            : SetWindowLongW(window, WindowProcedureIndex, (int)(nint)onMessage);
        IsListening = s_libraryProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nuint wParam, nint lParam)
    {
        if (message is MouseMoved or LeftButtonDown or LeftButtonUp)
        {
            // The low and the high word hold the pointer's place in the window, each as a signed number.
            s_position = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
        }

        if (message is LeftButtonDown or LeftButtonUp)
        {
            Changes.Enqueue((s_position, message == LeftButtonDown));
        }

        return CallWindowProcW(s_libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongW(nint window, int index, int value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
        {
            Changes.Enqueue((s_position, action == Pressed));
        }

        if (s_libraryButton is not null)
        {
            s_libraryButton(window, button, action, modifiers);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCursor(nint window, double x, double y)
    {
        s_position = new Vector2((float)x, (float)y);
        if (s_libraryCursor is not null)
        {
            s_libraryCursor(window, x, y);
        }
    }
}
