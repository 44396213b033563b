using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using unsafe CharCallback = delegate* unmanaged[Cdecl]<nint, uint, void>;
using unsafe KeyCallback = delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>;
using unsafe SetCallback = delegate* unmanaged[Cdecl]<nint, nint, nint>;

namespace Tarnel.Desktop;

/// <summary>
/// Every character typed and every press of a key that the window system reports, in the order they came. The window library keeps
/// the characters and the keys in two queues, so that what came between two polls loses its order: on a slow frame a backspace
/// typed after a letter would strike the letter before it. The log hears the library's calls first and passes each on to it. It
/// listens on Linux only; elsewhere the library's queues are read as they are.
/// </summary>
internal static unsafe class KeyboardLog
{
    private const int Pressed = 1;
    private const int Repeated = 2;
    private const int ControlModifier = 0x2;
    private const int SuperModifier = 0x8;

    private static readonly Queue<Typed> Entries = new();
    private static KeyCallback s_libraryKey;
    private static CharCallback s_libraryChar;

    /// <summary>False where the window system's calls cannot be reached.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Listens to the window whose OpenGL is current.</summary>
    public static void Listen()
    {
        var calls = IsListening ? null : LibrarySymbols.Find(
            "libraylib", "InitWindow", "glfwGetCurrentContext", "glfwSetKeyCallback", "glfwSetCharCallback");
        var window = calls is null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)calls["glfwGetCurrentContext"])();
        if (calls is null || window == 0)
        {
            return;
        }

        KeyCallback onKey = &OnKey;
        CharCallback onChar = &OnChar;
        s_libraryKey = (KeyCallback)((SetCallback)calls["glfwSetKeyCallback"])(window, (nint)onKey);
        s_libraryChar = (CharCallback)((SetCallback)calls["glfwSetCharCallback"])(window, (nint)onChar);
        IsListening = true;
    }

    /// <summary>The oldest character or key not yet taken.</summary>
    public static bool TryTake(out Typed entry) => Entries.TryDequeue(out entry);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        if (action is Pressed or Repeated)
        {
            Entries.Enqueue(new Typed((KeyboardKey)key, action == Repeated, (modifiers & (ControlModifier | SuperModifier)) != 0, 0));
        }

        if (s_libraryKey is not null)
        {
            s_libraryKey(window, key, scancode, action, modifiers);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChar(nint window, uint character)
    {
        Entries.Enqueue(new Typed(KeyboardKey.Null, false, false, (int)character));
        if (s_libraryChar is not null)
        {
            s_libraryChar(window, character);
        }
    }

    /// <summary>A key pressed or held until it repeats, with whether a command key was held with it; or else a character.</summary>
    public readonly record struct Typed(KeyboardKey Key, bool IsRepeat, bool IsCommandHeld, int Character);
}
