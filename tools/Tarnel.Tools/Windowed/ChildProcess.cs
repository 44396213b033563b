using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Windowed;

/// <summary>A program run by a test or a tool, with its output kept. It is killed on dispose if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// How long a program may take to do what is waited for. Beside a heavy load on two cores the game takes some ten seconds from its
    /// start to its first save; this leaves room for a machine many times slower, and only a program that never answers waits it out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private const int StopSignal = 19;
    private const int ContinueSignal = 18;

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
        : this(display, new Dictionary<string, string?>(), program, arguments)
    {
    }

    /// <summary>Sets the given variables in the program's environment, besides the display.</summary>
    public ChildProcess(string? display, IReadOnlyDictionary<string, string?> environment, string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["LC_ALL"]) = (display, null, "C.UTF-8");
        start.Environment["XAUTHORITY"] = VirtualDesktop.CookieOf(display);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => _lines;

    public bool HasExited => _process.HasExited;

    public long ResidentBytes => Fresh.WorkingSet64;

    public TimeSpan ProcessorTime => Fresh.TotalProcessorTime;

    private Process Fresh
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>
    /// The game as <c>./play</c> runs it: the desktop project's own build, compiled ahead, rather than the copy beside this one.
    /// </summary>
    public static ChildProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [GameProgram, .. arguments]);

    /// <inheritdoc cref="Game(string?, string[])"/>
    public static ChildProcess Game(string? display, IReadOnlyDictionary<string, string?> environment, params string[] arguments) =>
        new(display, environment, "dotnet", [GameProgram, .. arguments]);

    /// <summary>Another run of <c>./dev</c>.</summary>
    public static ChildProcess Tool(params string[] arguments) =>
        new(null, "dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments]);

    private static string GameProgram
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var own = Path.Combine(here.Parent!.Parent!.FullName, "Tarnel.Desktop", here.Name, "Tarnel.Desktop.dll");
            return File.Exists(own) ? own : Path.Combine(here.FullName, "Tarnel.Desktop.dll");
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(() => condition() || Nap(), Patience))
        {
            throw new DriveException($"Waited in vain for {what}. Output:\n{string.Join('\n', _lines)}");
        }
    }

    public void WaitForLine(string text) => WaitUntil(() => _lines.Any(line => line.Contains(text, StringComparison.Ordinal)), text);

    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited, "the exit");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>
    /// Stops the program until the result is disposed: what reaches it meanwhile, it finds all at once when it goes on, as after a
    /// long frame.
    /// </summary>
    public IDisposable Pause()
    {
        Signal(StopSignal);
        return Disposable.Create(() => Signal(ContinueSignal));
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>Sends a signal of Linux, where the window tests run.</summary>
    private void Signal(int signal)
    {
        if (Kill(_process.Id, signal) != 0)
        {
            throw new DriveException($"Signal {signal} did not reach the program: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);

    private static bool Nap()
    {
        Thread.Sleep(20);
        return false;
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
        {
            _lines.Enqueue(line);
        }
    }
}
