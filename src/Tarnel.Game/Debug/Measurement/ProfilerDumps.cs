/*
 * Writes text files about textures, images and frame times when the profiler buttons are pressed.
 * Initialize attaches the handlers; the first two collect their data at the press, while the third
 * has the recorder write what it gathered so far. FileOutputService does the writing, and only in
 * a debug run.
 */
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Debug.Measurement;

/// <summary>Writes the files of the profiler buttons.</summary>
public sealed class ProfilerDumps(DebugOptions options, PerformanceMeasurementService recorder, Stage stage)
    : AbstractCheats, IInitializable
{
    public void Initialize()
    {
        On(options.PrintTextureMemorySnapshot, PrintTextureMemorySnapshot);
        On(options.GetImageSizes, PrintImageSizes);
        On(options.PrintPerformanceData, recorder.PrintToFile);
    }

    private void PrintTextureMemorySnapshot()
    {
        // One list serves all three files, so their rows keep the same order, smallest texture
        // first.
        var textures = ResourceUsageAnalyser.GetListOfTextures();
        Print("RAMUsage_", FileOutputService.Lines(
            textures, texture => $"Texture\t{texture.Name}\tis of size\t{texture.RamSize}\tbytes or\t{texture.RamSizePrettyPrint}"));
        Print("FileSizesRAMUsage_", "NAME\n" + FileOutputService.Lines(textures, texture => $"{texture.RamSize}"));
        Print("FileNamesInRAM_", FileOutputService.Lines(textures, texture => $"{texture.Name}"));
    }

    /// <summary>
    /// Images without a sprite and tiled ones are left out. The size is the diagonal: 300 by 400
    /// pixels gives 500.
    /// </summary>
    private void PrintImageSizes() => Print("ImageSizes", FileOutputService.Lines(
        ComponentAnalyser.GetAllOfType<Image>().Where(image => !image.Sprite.IsNone && image.Mode != ImageMode.Tile),
        image => $"{image.Name}\t{image.Sprite}\t{ComponentAnalyser.GuiRectWithObject(image).Length()}"));

    /// <summary>
    /// The local time, to the second, keeps dumps apart; a repeat within the same second replaces
    /// the file.
    /// </summary>
    private void Print(string prefix, string content) => FileOutputService.PrintToFile(
        content, FormattableString.Invariant($"{prefix}{stage.Clock.GetLocalNow():yyyyMMddHHmmss}.txt"), printFilePathToLog: true);
}
