using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Tarnel.Engine.Graphics;

namespace Tarnel.Desktop;

/// <summary>
/// The window. Skia draws straight into its framebuffer through OpenGL; where OpenGL runs in software, Skia draws in memory instead,
/// unless told to draw through OpenGL all the same, as the tests do to try the way that a graphics card takes.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Tarnel Works";
    private const float ShareOfScreen = 0.88f;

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

    public unsafe GameWindow(bool isThroughOpenGl)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Elsewhere a window's size is counted in true pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(Viewport.Width / 2, Viewport.Height / 2, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Viewport.SmallestWindowWidth, Viewport.SmallestWindowHeight);
        FitToScreen();

        Renderer = OpenGlDriver.RendererName;
        DrawsOnProcessor = !isThroughOpenGl && OpenGlDriver.IsSoftware(Renderer);
        _target = DrawsOnProcessor ? new ProcessorTarget() : new GraphicsCardTarget();
    }

    /// <summary>The name that OpenGL gives its renderer.</summary>
    public string Renderer { get; }

    /// <summary>Whether Skia draws in memory, because OpenGL runs on the processor anyway.</summary>
    public bool DrawsOnProcessor { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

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

    private static void FitToScreen()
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
            _isShown = true;
        }
    }
}
