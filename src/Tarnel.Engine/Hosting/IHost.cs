namespace Tarnel.Engine.Hosting;

/// <summary>Everything the game knows of the world outside. The window is one host; tests and tools use one without a window.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>Where savegames, preferences and logs live. It exists and can be written.</summary>
    string DataFolder { get; }

    int Seed { get; }

    bool IsDebug { get; }

    SystemFacts Facts { get; }

    /// <summary>The width and height of the window's drawing area in pixels.</summary>
    (int Width, int Height) WindowPixels { get; }

    IAudioDevice Audio { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Hands a link to the system, and completes with whether a program took it: at once, or once the system has said so, off the
    /// game loop.
    /// </summary>
    Task<bool> OpenLink(Uri link);
}
