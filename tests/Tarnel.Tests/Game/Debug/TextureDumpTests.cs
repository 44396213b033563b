/*
 * Checks that the texture dump writes three matching files: the names, the sizes and a readable
 * table of both. The button of DebugOptions triggers the dump through ProfilerDumps, which has to
 * be initialized before the press.
 */
using Tarnel.Game.Debug.Measurement;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Tests.Game.Debug;

/// <summary>Runs alone: the bitmaps belong to the process, and any game that loads a factory releases some.</summary>
[CollectionDefinition(nameof(TextureDumpTests), DisableParallelization = true)]
[Collection(nameof(TextureDumpTests))]
public sealed class TextureDumpTests : StageTest
{
    [Fact]
    public void The_three_files_list_the_same_textures_the_smallest_first()
    {
        Host.IsDebug = true;
        var options = new DebugOptions(TimeService.GetInstance());
        using var dumps = new ProfilerDumps(options, new PerformanceMeasurementService(new RxEventBus()), Stage.Current);
        dumps.Initialize();
        // Two pictures are drawn first, so that there are bitmaps in memory to list and to sort.
        SpriteLibrary.ToPng("icons/bug");
        SpriteLibrary.ToPng("ui/panel-roof");

        options.PrintTextureMemorySnapshot.Press();

        // The first line of the sizes is skipped, because it is not a number and would fail to
        // parse.
        var (names, sizes) = (Lines("FileNamesInRAM_*"), Lines("FileSizesRAMUsage_*")[1..].Select(long.Parse).ToList());
        Assert.Contains("icons/bug", names);
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(
            names.Zip(sizes, (name, size) =>
                $"Texture\t{name}\tis of size\t{size}\tbytes or\t{ResourceUsageAnalyser.PrettyPrintBytes(size)}"),
            Lines("RAMUsage_*"));

        // Single also makes sure that one press wrote one file of each sort.
        string[] Lines(string pattern) => File.ReadAllLines(Directory.GetFiles(Host.DataFolder, pattern).Single());
    }
}
