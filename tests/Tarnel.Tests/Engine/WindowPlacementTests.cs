/*
 * Checks how a remembered window placement is fitted to the screens present, and how it is stored
 * and read back. FitInto takes the screens, the smallest readable size and the width of the
 * window's frame, and returns a placement that keeps the framed window on one screen. A placement
 * gives the position and size of the window without its frame. Reading goes through a
 * PreferenceStore in a temporary folder, where damaged text has to count as no placement.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Engine;

public sealed class WindowPlacementTests
{
    private static readonly Screen Left = new(0, 0, 1920, 1080);
    /// <summary>
    /// Stands to the right of the first screen and begins 200 above it, so it spans 1920 to 3120
    /// across and -200 to 1720 down.
    /// </summary>
    private static readonly Screen Right = new(1920, -200, 1200, 1920);
    private static readonly (int, int) Smallest = (522, 928);

    /// <summary>A title bar above and a thin border on the other sides, as the window manager of the window tests draws.</summary>
    private static readonly WindowFrame Frame = new(1, 20, 1, 5);

    /// <summary>
    /// Expected values follow from the edges. Off the bottom, y is 1080 - 960 = 120, less 5 for the
    /// lower border with a frame. Off the right, x is 3120 - 540 = 2580, less 1 with a frame. A
    /// framed window as tall as its screen keeps 1080 - 20 - 5 = 1055. The window at 1800 has 120
    /// of its 600 width on the left screen and 480 on the right, so it goes to 1920.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowFrame, WindowPlacement> Placements => new()
    {
        { "inside its screen, it stays", new(100, 50, 540, 960), default, new(100, 50, 540, 960) },
        { "on the other screen, it stays there", new(2000, 100, 600, 1066), default, new(2000, 100, 600, 1066) },
        { "half off the bottom, it comes back up", new(100, 700, 540, 960), default, new(100, 120, 540, 960) },
        { "half off the right edge, it comes back in", new(2900, 100, 540, 960), default, new(2580, 100, 540, 960) },
        { "above and left of the screen, it comes down", new(-300, -90, 540, 960), default, new(0, 0, 540, 960) },
        { "taller than its screen, it shrinks to it", new(10, 10, 900, 1600), default, new(10, 0, 900, 1080) },
        { "smaller than readable, it grows", new(10, 10, 300, 500), default, new(10, 10, 522, 928) },
        { "mostly on the right screen, it moves into that one", new(1800, 0, 600, 1000), default, new(1920, 0, 600, 1000) },
        { "on a screen since taken away, it comes to the first", new(5000, 3000, 540, 960), default, new(1380, 120, 540, 960) },
        { "framed inside its screen, it stays", new(100, 50, 540, 960), Frame, new(100, 50, 540, 960) },
        { "framed, half off the bottom, its lower border comes up too", new(100, 700, 540, 960), Frame, new(100, 115, 540, 960) },
        { "framed, half off the right, its border comes in too", new(2900, 100, 540, 960), Frame, new(2579, 100, 540, 960) },
        { "framed, above the screen, its title bar comes down onto it", new(-300, -90, 540, 960), Frame, new(1, 20, 540, 960) },
        { "framed and as tall as its screen, it leaves room for the frame", new(10, 0, 900, 1080), Frame, new(10, 20, 900, 1055) },
        { "framed, on a screen since taken away", new(5000, 3000, 540, 960), Frame, new(1379, 115, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_kept_window_comes_back_whole_on_a_screen(string what, WindowPlacement kept, WindowFrame frame, WindowPlacement expected)
    {
        var fitted = kept.FitInto([Left, Right], Smallest, frame);
        // Compared by hand rather than with Assert.Equal, so that a failure names the case along
        // with the result.
        Assert.True(expected == fitted, $"{what}: {fitted}");
    }

    /// <summary>
    /// Fitting the screen outranks the smallest size: 768 is lower than 928, so the height becomes
    /// 768, or 768 - 25 = 743 with the frame. On the tall screen the corner gives 1920 - 522 - 1 =
    /// 1397 and 2160 - 928 - 5 = 1227.
    /// </summary>
    [Fact]
    public void A_screen_lower_than_the_smallest_window_holds_it_whole_with_its_frame()
    {
        var low = new Screen(0, 0, 1366, 768);
        Assert.Equal(new WindowPlacement(50, 0, 540, 768), new WindowPlacement(50, 50, 540, 960).FitInto([low], Smallest, default));
        Assert.Equal(new WindowPlacement(50, 20, 540, 743), new WindowPlacement(50, 50, 540, 960).FitInto([low], Smallest, Frame));

        // The smallest window, left half off the corner of a tall screen, comes back with its lower border on it.
        Assert.Equal(
            new WindowPlacement(1397, 1227, 522, 928),
            new WindowPlacement(1701, 1820, 522, 928).FitInto([new(0, 0, 1920, 2160)], Smallest, Frame));
    }

    /// <summary>
    /// A placement is exactly four whole numbers with a width and height above zero. The last case
    /// is too large for an int, and has to give null rather than an overflow error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12 40 540")]
    [InlineData("12 40 540 960 7")]
    [InlineData("12 forty 540 960")]
    [InlineData("12 40 0 960")]
    [InlineData("12 40 540 -960")]
    [InlineData("1e3 40 540 960")]
    [InlineData("12 40 540 99999999999")]
    public void A_damaged_placement_is_none(string stored)
    {
        using var folder = new TemporaryFolder();
        var preferences = new PreferenceStore(folder.Path);
        preferences.SetString("WindowPlacement", stored);
        Assert.Null(WindowPlacement.Read(preferences));
    }

    [Fact]
    public void A_placement_reads_back_as_written_from_the_file()
    {
        using var folder = new TemporaryFolder();
        var preferences = new PreferenceStore(folder.Path);
        Assert.Null(WindowPlacement.Read(preferences));
        // The negative x must survive, since a screen may lie to the left of the first one.
        new WindowPlacement(-1200, 35, 600, 1066).Write(preferences);
        preferences.Save();
        // A new store on the same folder has to load the file, so the value cannot come from the
        // first store's memory.
        Assert.Equal(new WindowPlacement(-1200, 35, 600, 1066), WindowPlacement.Read(new PreferenceStore(folder.Path)));
    }
}
