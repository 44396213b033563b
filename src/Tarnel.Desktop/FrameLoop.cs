using System.Runtime.InteropServices;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Timing;

namespace Tarnel.Desktop;

/// <summary>
/// Runs thirty steps for every second of the wall clock, draws after them, and sleeps in between. While another window has the
/// focus, the factory runs on at full rate but is drawn less often: drawing is most of what the game costs the desktop. The screen
/// is kept awake while the window has the focus, since the game is watched far more than it is clicked.
/// </summary>
internal sealed class FrameLoop(Stage stage, GameWindow window, SpeakerDevice audio)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan UnfocusedFrameLength = 4 * FrameLength;

    /// <summary>How often to look for a quick click where the window tells only the present state of the mouse button.</summary>
    private static readonly TimeSpan AttendedNap = TimeSpan.FromMilliseconds(3);

    /// <summary>How often to note where the window stands, which asks the window system.</summary>
    private static readonly TimeSpan PlacementInterval = TimeSpan.FromSeconds(1);

    private readonly WindowInput _input = new(stage.Input);
    private readonly ScreenAwake _awake = new();
    private DateTimeOffset _nextFrame = stage.Host.Clock.GetUtcNow();
    private DateTimeOffset _lastDrawn = DateTimeOffset.MinValue;
    private DateTimeOffset _placementNoted = DateTimeOffset.MinValue;
    private bool _wasFocused;
    private volatile bool _isSignalled;

    private TimeSpan Lateness => stage.Host.Clock.GetUtcNow() - _nextFrame;

    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            while (!stage.HasQuit && !_isSignalled && !window.IsCloseRequested)
            {
                RunOnce();
            }
        }
        finally
        {
            _awake.Dispose();
            NotePlacement();
            stage.Quit();
        }
    }

    private void RunOnce()
    {
        window.Poll();
        _awake.Follow(window.IsFocused && !window.IsMinimised);
        _input.PassOn();
        stage.SetPaused(window.IsMinimised);
        audio.Update(stage.IsPaused);
        if (stage.IsPaused)
        {
            Thread.Sleep(MinimisedNap);
            _nextFrame = stage.Host.Clock.GetUtcNow();
        }
        else if (RunDueSteps() && IsDrawingDue())
        {
            window.Draw(stage);
            _lastDrawn = stage.Host.Clock.GetUtcNow();
            if (_lastDrawn - _placementNoted >= PlacementInterval)
            {
                NotePlacement();
                _placementNoted = _lastDrawn;
            }
        }
        else
        {
            var untilNextStep = TimeSpan.FromMilliseconds(Math.Clamp(1 - Lateness.TotalMilliseconds, 1, 34));
            Thread.Sleep(WindowInput.NeedsFrequentPolls ? AttendedNap : untilNextStep);
        }
    }

    /// <summary>A window that has never had the focus is still starting, or was opened behind another: it is drawn at full rate.</summary>
    private bool IsDrawingDue()
    {
        _wasFocused |= window.IsFocused;
        return window.IsFocused || !_wasFocused || stage.Host.Clock.GetUtcNow() - _lastDrawn >= UnfocusedFrameLength - FrameLength / 2;
    }

    private bool RunDueSteps()
    {
        // The stage counts a jump of the clock as time away, so it must not be played through as well.
        if (Lateness.Duration() > Stage.LongestHiccup || Lateness < -2 * FrameLength)
        {
            _nextFrame = stage.Host.Clock.GetUtcNow();
        }

        var due = (int)Math.Floor(Lateness / FrameLength) + 1;
        for (var step = 0; step < due; step++)
        {
            stage.Step();
            _nextFrame += FrameLength;
        }

        return due > 0;
    }

    /// <summary>Keeps where the window stands with the preferences, which the stage writes within a second and at the end.</summary>
    private void NotePlacement()
    {
        window.Placement?.Write(stage.Preferences);
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isSignalled = true);
}
