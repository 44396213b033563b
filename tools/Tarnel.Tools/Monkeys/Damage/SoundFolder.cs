/*
 * Makes data folders by playing the game for a short while, and keeps their files in memory for
 * the trials to copy. Any picks one of four kinds; After plays it on first use and reads its
 * files, and CopyTo writes them into another folder.
 */
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Format;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Monkeys.Damage;

/// <summary>The data folder that a game left behind after some play, with the payload of its main file.</summary>
internal sealed record SoundFolder(IReadOnlyDictionary<string, byte[]> Files, string Payload, int Version, DateTimeOffset LeftAt)
{
    /// <summary>
    /// Lazy lets trials that run side by side share one run of a kind, and a kind that is not drawn
    /// is not played. The last kind swaps in an old payload with version 0, so a falsified main
    /// file is built from those.
    /// </summary>
    private static readonly Lazy<SoundFolder>[] Kinds =
    [
        new(() => After(new DriveOptions())),
        new(() => After(new DriveOptions { Save = "mid-game" })),
        new(() =>
            After(new DriveOptions { Save = "automated", Edit = save => save.OpenEventFactory().Workstations(4, level: 20).Managers() })),
        new(() => After(new DriveOptions { Save = PreparedSaves.Migrated }) with { Payload = OldSavegames.MidGamePayload, Version = 0 }),
    ];

    public static SoundFolder Any(Random random) => Kinds[random.Next(Kinds.Length)].Value;

    public void CopyTo(string folder)
    {
        foreach (var (name, bytes) in Files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private static SoundFolder After(DriveOptions options)
    {
        using var game = new GameDriver(options);
        game.Wait(16);

        // Offline, so that analytics events are left in their cache.
        game.Services.Offline = true;
        game.Away(TimeSpan.FromMinutes(5));
        game.Wait(5);
        var payload = SavegameJson.Write(game.PayloadData);
        game.Quit();
        // Read after Quit, so that anything the game writes on its way out is included.
        var files = new DirectoryInfo(game.Host.DataFolder)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        return new SoundFolder(files, payload, SavegameConfig.CurrentVersion, game.Host.Clock.GetUtcNow());
    }
}
