using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop;

/// <summary>
/// The window. Skia draws straight into its framebuffer through OpenGL; where OpenGL runs in software, Skia draws in memory instead,
/// unless told to draw through OpenGL all the same, as the tests do to try the way that a graphics card takes.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Tarnel Works";
    private const float ShareOfScreen = 0.88f;

    /// <summary>Room kept for a frame that the window system does not tell of: a title bar above, a border on the other sides.</summary>
    private static readonly WindowFrame UntoldFrame = new(8, 48, 8, 8);

    /// <summary>How long the first picture waits at most for the window to take its size.</summary>
    private static readonly TimeSpan SizeWait = TimeSpan.FromSeconds(1);

    /// <summary>How long the first picture waits at most for the window to stand on screen.</summary>
    private static readonly TimeSpan ShowWait = TimeSpan.FromSeconds(5);

    /// <summary>The window library's name for whether a window stands on screen.</summary>
    private const int VisibleAttribute = 0x00020004;

    private static readonly (string Start, string? Problem)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Error: 65542", "the display offers no OpenGL"),
        ("GLFW: Error: 65543", "the display offers no OpenGL 3.3"),
        ("GLFW: Failed to initialize Window", "the window could not be opened"),
    ];

    // Reading the icon's drawing is the first use of the drawing library, whose start the window need not wait for.
    private readonly Task<byte[]> _icon = Task.Run(() => SpriteLibrary.ToPng("ui/window-icon"));
    private readonly Renderer _renderer = new();
    private readonly IFrameTarget _target;
    private SKSizeI _surfaceSize;
    private bool _isShown;

    /// <summary>The size the window was made at, and the size it was then given, which the window system applies a moment later.</summary>
    private readonly (int Width, int Height) _made;
    private readonly (int Width, int Height) _asked;

    /// <param name="kept">Where the window stood when the game last ran, if anywhere.</param>
    public unsafe GameWindow(bool isThroughOpenGl, WindowPlacement? kept)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Elsewhere a window's size is counted in true pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        // A kept window is made at its size at once, so that its first picture is drawn at that size.
        _made = kept is { } asked ? (asked.Width, asked.Height) : (Viewport.Width / 2, Viewport.Height / 2);
        Raylib.InitWindow(_made.Width, _made.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        var smallest = Smallest();
        Raylib.SetWindowMinSize(smallest.Width, smallest.Height);
        if (kept is { } placement)
        {
            var frame = Frame();
            var fitted = placement.FitInto(Screens(), smallest, frame);
            PlacementNote = $"The window was left at {placement} and comes back at {fitted}, in a frame of {frame}.";
            _asked = Place(fitted, _made);
        }
        else
        {
            _asked = FitToScreen(_made);
        }

        Renderer = OpenGlDriver.RendererName;
        DrawsOnProcessor = !isThroughOpenGl && OpenGlDriver.IsSoftware(Renderer);
        _target = DrawsOnProcessor ? new ProcessorTarget() : new GraphicsCardTarget();
    }

    /// <summary>The name that OpenGL gives its renderer.</summary>
    public string Renderer { get; }

    /// <summary>Whether Skia draws in memory, because OpenGL runs on the processor anyway.</summary>
    public bool DrawsOnProcessor { get; }

    /// <summary>Where a kept window was brought back to, and why there, if it was kept.</summary>
    public string? PlacementNote { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Where the window stands now; none while it is minimised or maximised, when it will come back to where it was.</summary>
    public WindowPlacement? Placement
    {
        get
        {
            if (!_isShown || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized() || Raylib.IsWindowFullscreen())
            {
                return null;
            }

            var corner = Raylib.GetWindowPosition();
            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Whether the player has asked to close the window, at any poll so far.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Takes in what the window system reports. The library forgets a close request at its next poll, so it is kept.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    public void Draw(Stage stage)
    {
        if (!_isShown)
        {
            AwaitAskedSize();
        }

        var size = new SKSizeI(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != _surfaceSize)
        {
            _target.Resize(size);
            _surfaceSize = size;
        }

        if (_target.Surface is { } surface)
        {
            _renderer.Render(stage, surface, new ViewportFit(new Vector2(size.Width, size.Height)));
            _target.Finish();
            ShowOnce();
            Raylib.SwapScreenBuffer();
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _target.Dispose();
        Raylib.CloseWindow();
    }

    // Without a display or without OpenGL the library only warns, and then crashes. So the warning has to end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem = Array.Find(FatalWarnings, fatal => warning.StartsWith(fatal.Start, StringComparison.Ordinal)).Problem;
        if (problem is not null)
        {
            Console.Error.WriteLine($"Tarnel Works cannot start: {problem}.");
            Environment.Exit(1);
        }
    }

    private static List<Screen> Screens()
    {
        // The window's own screen first, for a window that was left on a screen since taken away.
        var current = Raylib.GetCurrentMonitor();
        var screens = new List<Screen>();
        foreach (var monitor in Enumerable.Range(0, Raylib.GetMonitorCount()).OrderBy(monitor => monitor != current))
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var screen = new Screen((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (screen.Width > 0 && screen.Height > 0)
            {
                screens.Add(screen);
            }
        }

        return screens;
    }

    /// <summary>
    /// The frame that the window manager puts around the window, which it tells a hidden window on request. The window library
    /// asks for it, but does not export the call; where it cannot be reached, room is kept for a common frame.
    /// </summary>
    private static unsafe WindowFrame Frame()
    {
        var calls = LibrarySymbols.Find("libraylib", "InitWindow", "glfwGetCurrentContext", "glfwGetWindowFrameSize");
        var window = calls is null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)calls["glfwGetCurrentContext"])();
        if (calls is null || window == 0)
        {
            return UntoldFrame;
        }

        int left, top, right, bottom;
        ((delegate* unmanaged[Cdecl]<nint, int*, int*, int*, int*, void>)calls["glfwGetWindowFrameSize"])(
            window, &left, &top, &right, &bottom);
        return new(left, top, right, bottom);
    }

    /// <summary>The smallest window whose type can be read, or on a screen too low for it, the largest that the screen holds.</summary>
    private static (int Width, int Height) Smallest()
    {
        var screen = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        var height = Viewport.SmallestWindowHeight;
        if (screen > 0)
        {
            height = Math.Min(height, (int)(screen * ShareOfScreen) / 16 * 16);
        }

        return ((int)(height * Viewport.Aspect), height);
    }

    private static (int Width, int Height) Place(WindowPlacement placement, (int Width, int Height) made)
    {
        if ((placement.Width, placement.Height) != made)
        {
            Raylib.SetWindowSize(placement.Width, placement.Height);
        }

        Raylib.SetWindowPosition(placement.X, placement.Y);
        return (placement.Width, placement.Height);
    }

    private static (int Width, int Height) FitToScreen((int Width, int Height) made)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y > 0)
        {
            // A multiple of 16 high is a whole number of pixels wide.
            var height = (int)(screen.Y * ShareOfScreen) / 16 * 16;
            var size = new Vector2(height * Viewport.Aspect, height);
            var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            return ((int)size.X, (int)size.Y);
        }

        return made;
    }

    /// <summary>
    /// Before the first picture, waits a little for the window system to give the hidden window the size it was asked for, which
    /// it may do only after a few rounds of its messages: a picture drawn at the size the window was made at would otherwise stand
    /// in a corner of the window as it first shows. A window system that gives it another size instead is taken at its word.
    /// </summary>
    private void AwaitAskedSize()
    {
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) == _made && _made != _asked && waited.Elapsed < SizeWait)
        {
            Raylib.PollInputEvents();
            Thread.Sleep(5);
        }
    }

    private static void SetIcon(byte[] png)
    {
        var icon = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>
    /// The window stays hidden until its first picture is ready, which would otherwise leave it black while the game starts.
    /// Showing waits until the window is on screen, so the picture swapped in next is not lost. It shows with its icon.
    /// </summary>
    private void ShowOnce()
    {
        if (!_isShown)
        {
            SetIcon(_icon.GetAwaiter().GetResult());
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            AwaitOnScreen();
            _isShown = true;
        }
    }

    /// <summary>
    /// The window library waits a tenth of a second at most for the window system to put a window on screen, which the window manager
    /// of a busy machine may take longer over: a picture swapped in before then is lost, and the window would stand empty until the
    /// next. So the wait goes on, up to a few seconds, after which the pictures that follow show it whenever it comes.
    /// </summary>
    private unsafe void AwaitOnScreen()
    {
        var calls = LibrarySymbols.Find("libraylib", "InitWindow", "glfwGetCurrentContext", "glfwGetWindowAttrib");
        var window = calls is null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)calls["glfwGetCurrentContext"])();
        if (calls is null || window == 0)
        {
            return;
        }

        var isVisible = (delegate* unmanaged[Cdecl]<nint, int, int>)calls["glfwGetWindowAttrib"];
        var waited = Stopwatch.StartNew();
        while (isVisible(window, VisibleAttribute) == 0 && waited.Elapsed < ShowWait)
        {
            Poll();
            Thread.Sleep(5);
        }
    }
}
