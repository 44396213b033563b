using System.Globalization;
using Tarnel.Engine.Timing;

namespace Tarnel.Engine.Hosting;

/// <summary>A host on virtual time, which runs as fast as the processor allows and the same way every time.</summary>
public sealed class WindowlessHost(string dataFolder, DateTimeOffset now) : IHost
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public VirtualClock Clock { get; } = new(now);

    public SilentAudioDevice Audio { get; } = new();

    public string DataFolder { get; } = Directory.CreateDirectory(dataFolder).FullName;

    public int Seed { get; set; } = 1;

    public bool IsDebug { get; set; }

    public SystemFacts Facts { get; set; } = new("Windowless", "Virtual", CultureInfo.GetCultureInfo("en-US"), 8192, 4);

    /// <summary>A window that shows the view at its full size.</summary>
    public (int Width, int Height) WindowPixels { get; set; } = (Viewport.Width, Viewport.Height);

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether a program takes the links that the game opens, as a machine without a browser does not.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>Takes the links in place of <see cref="OpensLinks"/>, such as an opener that answers only once it has run.</summary>
    public Func<Uri, Task<bool>>? Opener { get; set; }

    /// <summary>Draws each frame once it has run, as a focused window does; by default nothing is drawn.</summary>
    public Action<Stage>? Drawing { get; set; }

    TimeProvider IHost.Clock => Clock;

    IAudioDevice IHost.Audio => Audio;

    public Task<bool> OpenLink(Uri link)
    {
        if (Opener is not null)
        {
            return Opener(link);
        }

        if (OpensLinks)
        {
            OpenedLinks.Add(link);
        }

        return Task.FromResult(OpensLinks);
    }

    /// <summary>Lets one frame of time pass and runs it.</summary>
    public void Step(Stage stage)
    {
        Clock.Advance(GameTime.LengthOf(stage.Time.Frame + 1));
        stage.Step();
        Drawing?.Invoke(stage);
    }

    public void Run(Stage stage, TimeSpan span)
    {
        for (var frames = GameTime.FramesIn(span); frames > 0 && !stage.HasQuit; frames--)
        {
            Step(stage);
        }
    }
}
