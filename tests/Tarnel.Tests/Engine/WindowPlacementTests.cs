using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Engine;

public sealed class WindowPlacementTests
{
    private static readonly Screen Left = new(0, 0, 1920, 1080);
    private static readonly Screen Right = new(1920, -200, 1200, 1920);
    private static readonly (int, int) Smallest = (522, 928);

    public static TheoryData<string, WindowPlacement, WindowPlacement> Placements => new()
    {
        { "inside its screen, it stays", new(100, 50, 540, 960), new(100, 50, 540, 960) },
        { "on the other screen, it stays there", new(2000, 100, 600, 1066), new(2000, 100, 600, 1066) },
        { "half off the bottom, it comes back up", new(100, 700, 540, 960), new(100, 120, 540, 960) },
        { "half off the right edge, it comes back in", new(2900, 100, 540, 960), new(2580, 100, 540, 960) },
        { "above and left of the screen, it comes down", new(-300, -90, 540, 960), new(0, 0, 540, 960) },
        { "taller than its screen, it shrinks to it", new(10, 10, 900, 1600), new(10, 0, 900, 1080) },
        { "smaller than readable, it grows", new(10, 10, 300, 500), new(10, 10, 522, 928) },
        { "mostly on the right screen, it moves into that one", new(1800, 0, 600, 1000), new(1920, 0, 600, 1000) },
        { "on a screen since taken away, it comes to the first", new(5000, 3000, 540, 960), new(1380, 120, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_kept_window_comes_back_whole_on_a_screen(string what, WindowPlacement kept, WindowPlacement expected) =>
        Assert.True(expected == kept.FitInto([Left, Right], Smallest), $"{what}: {kept.FitInto([Left, Right], Smallest)}");

    [Fact]
    public void A_screen_lower_than_the_smallest_window_holds_it_whole()
    {
        Assert.Equal(new WindowPlacement(50, 0, 540, 768), new WindowPlacement(50, 50, 540, 960).FitInto([new(0, 0, 1366, 768)], Smallest));
    }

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
        new WindowPlacement(-1200, 35, 600, 1066).Write(preferences);
        preferences.Save();
        Assert.Equal(new WindowPlacement(-1200, 35, 600, 1066), WindowPlacement.Read(new PreferenceStore(folder.Path)));
    }
}
