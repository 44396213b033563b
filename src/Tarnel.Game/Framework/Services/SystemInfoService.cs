/*
 * Gathers build facts from CurrentVersion and device facts from the current stage's host. Most are
 * worked out at each read. OnLowMemory instead samples managed memory on a timer and signals when
 * its share rises past nine tenths, not at each sample above it.
 */
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Framework.Services;

/// <summary>Reads the build's version and the host's facts.</summary>
public sealed class SystemInfoService : ISystemInfoService
{
    private static readonly TimeSpan MemoryCheckInterval = TimeSpan.FromSeconds(30);

    public int BuildNumber => CurrentVersion.BuildNumber;

    public string Version => CurrentVersion.Version;

    public string FullVersionNumber => $"{Version}:{BuildNumber}";

    public string BackendConfiguration => CurrentVersion.BackendConfiguration;

    public bool IsUsingDevelopmentBackend => BackendConfiguration.Equals("development", StringComparison.OrdinalIgnoreCase);

    public string SystemLanguage => NameOf(Stage.Current.Host.Facts.Culture);

    // A desktop sends no warning, so this watches the game's own share of the machine's memory.
    public IObservable<Unit> OnLowMemory() => Timers.Every(MemoryCheckInterval)
        .Select(_ => GC.GetTotalMemory(false) >> 20 > Stage.Current.Host.Facts.MemoryMegabytes * 0.9)
        .DistinctUntilChanged()
        .IfTrue()
        .AsUnit();

    /// <summary>
    /// Climbs from a regional culture to its language, so de-AT becomes de and yields "German". The
    /// climb halts at zh-Hant, because its parent zh would be named as simplified Chinese.
    /// </summary>
    private static string NameOf(System.Globalization.CultureInfo culture)
    {
        while (culture.Parent.Name.Length > 0 && culture.Name != "zh-Hant")
        {
            culture = culture.Parent;
        }

        return culture.Name switch
        {
            "zh-Hant" => "ChineseTraditional",
            "zh" => "ChineseSimplified",
            "" => "Unknown",
            _ => culture.EnglishName,
        };
    }
}
