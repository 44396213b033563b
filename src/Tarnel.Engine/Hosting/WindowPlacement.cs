using System.Globalization;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Hosting;

/// <summary>
/// Where the window stood and how large it was when the game last ran, in screen pixels: its inside, without the frame that the
/// window manager draws around it. It is kept with the preferences, not in the savegame, so that a savegame moved to another
/// machine does not bring that machine's screens along.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    private const string Key = "WindowPlacement";

    /// <summary>The placement last kept, or none where it is missing or cannot be read.</summary>
    public static WindowPlacement? Read(PreferenceStore preferences)
    {
        var parts = preferences.GetString(Key).Split(' ');
        var values = new int[4];
        if (parts.Length != values.Length)
        {
            return null;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }

        return values[2] > 0 && values[3] > 0 ? new(values[0], values[1], values[2], values[3]) : null;
    }

    public void Write(PreferenceStore preferences) =>
        preferences.SetString(Key, string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}"));

    /// <summary>
    /// The placement brought inside the screen that holds most of it, or the first screen where none does, with the frame around
    /// it: no larger than that screen leaves room for inside the frame and no smaller than <paramref name="smallest"/>, unless the
    /// screen itself is smaller, and moved in as far as it or its frame stood out of it.
    /// </summary>
    public WindowPlacement FitInto(IReadOnlyList<Screen> screens, (int Width, int Height) smallest, WindowFrame frame)
    {
        if (screens.Count == 0)
        {
            return this;
        }

        var self = this;
        var screen = screens.MaxBy(screen => self.Overlap(screen)) is { } best && Overlap(best) > 0 ? best : screens[0];
        var width = Math.Max(1, Math.Min(Math.Max(Width, smallest.Width), screen.Width - frame.Left - frame.Right));
        var height = Math.Max(1, Math.Min(Math.Max(Height, smallest.Height), screen.Height - frame.Top - frame.Bottom));
        return new(
            Math.Max(screen.X + frame.Left, Math.Min(X, screen.X + screen.Width - frame.Right - width)),
            Math.Max(screen.Y + frame.Top, Math.Min(Y, screen.Y + screen.Height - frame.Bottom - height)),
            width,
            height);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height} at {X},{Y}");

    private long Overlap(Screen screen) =>
        (long)Math.Max(0, Math.Min(X + Width, screen.X + screen.Width) - Math.Max(X, screen.X))
        * Math.Max(0, Math.Min(Y + Height, screen.Y + screen.Height) - Math.Max(Y, screen.Y));
}

/// <summary>A screen of the desktop, where it lies among the others and its size, in pixels.</summary>
public readonly record struct Screen(int X, int Y, int Width, int Height);

/// <summary>How far the frame that the window manager draws around a window reaches out of it on each side, in pixels.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Left},{Top},{Right},{Bottom}");
}
