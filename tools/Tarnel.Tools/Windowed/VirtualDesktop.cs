using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Windowed;

/// <summary>
/// An X display in memory with a window manager, a mouse and a keyboard. Only programs started with its cookie may connect: a display
/// whose number the server chose takes no lock file, so a program started elsewhere for a display of that number would otherwise
/// open its window here, take the focus, and be closed in the game's place.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int ClosePresses = 3;

    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(5);

    /// <summary>How much nearer to the expected picture the window may come from one look to the next once it has settled.</summary>
    private const double SettledBy = 1;

    /// <summary>How long a picture may take to show: only a game that never shows it takes this long, on however slow a machine.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMinutes(5);
    private static readonly ConcurrentDictionary<string, string> Cookies = new();

    private readonly TemporaryFolder _folder;
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;
    private string? _window;

    public VirtualDesktop(bool hasGl = true)
        : this(hasGl, "Xvfb", null)
    {
    }

    /// <summary>Runs the given X server, with its files in a folder inside the given one or where the system keeps such folders.</summary>
    /// <remarks>A desktop that fails to start stops what it started and deletes its folder before the exception leaves.</remarks>
    public VirtualDesktop(bool hasGl, string server, string? parent)
    {
        _folder = new TemporaryFolder(parent);
        try
        {
            var cookie = _folder.PathOf("cookie");
            WriteCookie(cookie);
            string[] options = [
                "-displayfd", "1", "-auth", cookie, "-screen", "0", "1280x1100x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset"];
            _server = new ChildProcess(null, server, hasGl ? options : [.. options, "-extension", "GLX"]);
            _server.WaitUntil(() => _server.Lines.Any(IsNumber) || _server.HasExited, "the display");
            if (!_server.Lines.Any(IsNumber))
            {
                throw new DriveException($"The X server stopped at once: {string.Join('\n', _server.Lines)}");
            }

            Display = ":" + _server.Lines.First(IsNumber);
            Cookies[Display] = cookie;
            if (hasGl)
            {
                _windowManager = new ChildProcess(Display, "openbox", "--startup", "echo managing");
                _windowManager.WaitForLine("managing");
            }
        }
        catch
        {
            if (Display is not null)
            {
                Cookies.TryRemove(Display, out _);
            }

            _windowManager?.Dispose();
            _server?.Dispose();
            _folder.Dispose();
            throw;
        }
    }

    public string Display { get; }

    /// <summary>The game's window; looked for anew once one is closed, since one desktop may see several runs of the game.</summary>
    private string Window => _window ??= Do("search --sync --onlyvisible --name ^Tarnel").First(IsNumber);

    /// <summary>Where the game's window lies on the display, inside its frame.</summary>
    public SKRectI WindowRect
    {
        get
        {
            // The position that the window reports for itself counts its frame twice, so the pointer is used to find it.
            var size = Values($"getwindowgeometry --shell {Window}");
            var corner = Values($"mousemove --window {Window} 0 0 getmouselocation --shell");
            return SKRectI.Create(corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
        }
    }

    /// <summary>How far the window manager's frame reaches out of the game's window on each side, as it tells the window.</summary>
    public WindowFrame WindowFrame
    {
        get
        {
            using var tool = new ChildProcess(Display, "xprop", "-id", Window, "_NET_FRAME_EXTENTS");
            var told = tool.WaitForExit() == 0 ? tool.Lines.FirstOrDefault(line => line.Contains(" = ", StringComparison.Ordinal)) : null;
            var sides = told?.Split(" = ")[1].Split(", ").Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
            return sides is [var left, var right, var top, var bottom]
                ? new(left, top, right, bottom)
                : throw new DriveException($"xprop told no frame: {string.Join('\n', tool.Lines)}");
        }
    }

    /// <summary>The size of the game's window, as the window manager last made it.</summary>
    public SKSizeI WindowSize => Values($"getwindowgeometry --shell {Window}") is var size ? new(size["WIDTH"], size["HEIGHT"]) : default;

    /// <summary>The file with the cookie that lets a program onto the given display, if it is one of these.</summary>
    public static string? CookieOf(string? display) => display is not null && Cookies.TryGetValue(display, out var cookie) ? cookie : null;

    /// <summary>Runs xdotool; WINDOW stands for the game's window.</summary>
    public IReadOnlyCollection<string> Do(string command)
    {
        using var tool = new ChildProcess(Display, "xdotool", command.Split(' ').Select(word => word == "WINDOW" ? Window : word));
        return tool.WaitForExit() == 0 ? tool.Lines : throw new DriveException($"xdotool {command}: {string.Join('\n', tool.Lines)}");
    }

    public void MoveTo(Vector2 viewportPoint)
    {
        var window = WindowRect;
        var point = new ViewportFit(new Vector2(window.Width, window.Height)).ViewportToWindow(viewportPoint);
        Do($"mousemove {window.Left + (int)point.X} {window.Top + (int)point.Y} sleep 0.2");
    }

    /// <summary>The button is held for long, since drawing in software on a busy machine makes for slow frames.</summary>
    public void Click(Vector2 viewportPoint)
    {
        MoveTo(viewportPoint);
        Do("mousedown 1 sleep 0.6 mouseup 1 sleep 0.3");
    }

    /// <summary>Presses and releases at once, as a synthetic click or a touchpad's tap does.</summary>
    public void Tap(Vector2 viewportPoint)
    {
        MoveTo(viewportPoint);
        Do("mousedown 1 mouseup 1 sleep 0.3");
    }

    /// <summary>Opens a small window beside the game's and gives it the focus, leaving the game visible but not focused.</summary>
    /// <returns>The other window's program, which closes it when disposed.</returns>
    public ChildProcess FocusElsewhere()
    {
        var other = new ChildProcess(Display, "xmessage", "-geometry", "+0+0", "-title", "Elsewhere", "Another program");
        try
        {
            var window = "";
            other.WaitUntil(() => (window = Search("^Elsewhere$")) is not null, "the other window");
            Do($"windowactivate --sync {window}");
            return other;
        }
        catch
        {
            other.Dispose();
            throw;
        }
    }

    /// <summary>What the game's window shows, read from the display's memory.</summary>
    public SKBitmap Photograph()
    {
        var window = WindowRect;
        var dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        var (start, stride) = (Field(0) + Field(19) * 12, Field(12));
        var picture = new SKBitmap(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < window.Height; y++)
        {
            dump.AsSpan(start + (window.Top + y) * stride + window.Left * 4, window.Width * 4).CopyTo(picture.GetPixelSpan(0, y));
        }

        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>The stage drawn in memory at the size of the game's window, as the processor draws it in the window.</summary>
    public SKBitmap Draw(Stage stage)
    {
        var window = WindowRect;
        var picture = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(picture);
        using var renderer = new Renderer();
        renderer.Render(stage, canvas, new ViewportFit(new Vector2(window.Width, window.Height)));
        return picture;
    }

    /// <summary>The mean difference of a colour channel between two pictures of one size, out of 255.</summary>
    public static double Difference(SKBitmap one, SKBitmap other) => one.Pixels
        .Zip(other.Pixels, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
        .Average() / 3;

    /// <summary>The mean difference of a colour channel within a rectangle of two pictures of one size, out of 255.</summary>
    public static double Difference(SKBitmap one, SKBitmap other, SKRectI part)
    {
        var (first, second) = (one.Pixels, other.Pixels);
        var sum = 0L;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            for (var x = part.Left; x < part.Right; x++)
            {
                var (a, b) = (first[(y * one.Width) + x], second[(y * one.Width) + x]);
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return part.IsEmpty ? 0 : sum / 3.0 / (part.Width * part.Height);
    }

    /// <summary>
    /// Waits until the window's picture is much nearer to the expected one than to the one that it should have left, both drawn by
    /// <see cref="Draw"/>, and has stopped coming nearer, as a panel does once it has sprung up: within the given rectangle of the
    /// viewport, or else as a whole. However busy the machine, a game that answers shows it in the end; only one that never does
    /// keeps the test waiting until the patience runs out.
    /// </summary>
    /// <returns>Whether the window came to show it.</returns>
    public bool AwaitPicture(SKBitmap expected, SKBitmap left, Rect? area = null, TimeSpan? patience = null)
    {
        var start = Stopwatch.GetTimestamp();
        var before = double.NaN;
        do
        {
            using var window = Photograph();
            var offBy = double.NaN;
            if (window.Width == expected.Width && window.Height == expected.Height)
            {
                var part = area is { } viewportArea ? PartOf(window, viewportArea) : new SKRectI(0, 0, window.Width, window.Height);
                offBy = Difference(window, expected, part);
                if (offBy * 2 < Difference(window, left, part) && Math.Abs(offBy - before) < SettledBy)
                {
                    return true;
                }
            }

            before = offBy;
            Thread.Sleep(200);
        }
        while (Stopwatch.GetElapsedTime(start) < (patience ?? PicturePatience));

        return false;
    }

    /// <inheritdoc cref="AwaitPicture(SKBitmap, SKBitmap, Rect?, TimeSpan?)"/>
    /// <exception cref="DriveException">The window did not come to show it.</exception>
    public void AwaitPicture(string name, SKBitmap expected, SKBitmap left, Rect? area = null)
    {
        if (!AwaitPicture(expected, left, area))
        {
            throw new DriveException(string.Create(
                CultureInfo.InvariantCulture, $"The window did not show {name} in {PicturePatience.TotalSeconds:0} s."));
        }
    }

    /// <summary>
    /// Closes the game's window as a player does with the window manager's key, and waits for the game to end. The window is given
    /// the focus first, since the key closes whichever window has it; and it is looked for anew, since one desktop may see several
    /// runs of the game. On a busy machine the key now and then leaves the window open, so while it stays open the key is pressed
    /// again, as a player would; the game may also close the window only then, while the key goes to it again, which does no harm.
    /// </summary>
    public void CloseWindow(ChildProcess game)
    {
        _window = null;
        for (var presses = 1; presses <= ClosePresses && !game.HasExited && Search("^Tarnel") is { } window; presses++)
        {
            // Were the window gone by now, a wait for it to show or take the focus would last for ever: so the window found is named,
            // and the tool may fail.
            using (var tool = new ChildProcess(Display, "xdotool", "windowactivate", "--sync", window, "key", "alt+F4"))
            {
                tool.WaitForExit();
            }

            if (SpinWait.SpinUntil(() => IsClosed(game), CloseGrace))
            {
                return;
            }

            Console.Error.WriteLine($"the game's window was still open {CloseGrace.TotalSeconds:0} s after the close key");
        }
    }

    public void Dispose()
    {
        Cookies.TryRemove(Display, out _);
        _windowManager?.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    private bool IsClosed(ChildProcess game)
    {
        if (game.HasExited || Search("^Tarnel") is null)
        {
            return true;
        }

        Thread.Sleep(100);
        return false;
    }

    private string? Search(string title)
    {
        using var tool = new ChildProcess(Display, "xdotool", "search", "--onlyvisible", "--name", title);
        tool.WaitForExit();
        return tool.Lines.FirstOrDefault(IsNumber);
    }

    /// <summary>One entry for any display of any host, laid out as in an X authority file: each field after its length.</summary>
    private static void WriteCookie(string path)
    {
        var entry = new List<byte>();
        foreach (var field in (byte[][])[[], [], Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"), RandomNumberGenerator.GetBytes(16)])
        {
            entry.AddRange(BigEndian((ushort)field.Length));
            entry.AddRange(field);
        }

        File.WriteAllBytes(path, [.. BigEndian(ushort.MaxValue), .. entry]);

        static byte[] BigEndian(ushort value)
        {
            var bytes = new byte[2];
            BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
            return bytes;
        }
    }

    /// <summary>The pixels of the window that show the given rectangle of the viewport.</summary>
    private static SKRectI PartOf(SKBitmap window, Rect area)
    {
        var fit = new ViewportFit(new Vector2(window.Width, window.Height));
        var (one, other) = (fit.ViewportToWindow(area.Min), fit.ViewportToWindow(area.Max));
        var part = SKRectI.Round(new SKRect(Math.Min(one.X, other.X), Math.Min(one.Y, other.Y), Math.Max(one.X, other.X),
            Math.Max(one.Y, other.Y)));
        part.Intersect(new SKRectI(0, 0, window.Width, window.Height));
        return part;
    }

    private static bool IsNumber(string line) => line.Length > 0 && line.All(char.IsAsciiDigit);

    private Dictionary<string, int> Values(string command) =>
        Do(command).Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}
