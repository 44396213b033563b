using Tarnel.Engine.Hosting;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tools.Saves;

/// <summary>Savegames as earlier builds wrote them, for trying out the migration.</summary>
public static class OldSavegames
{
    /// <summary>A player of the very first version: one automated factory with seven workstations.</summary>
    public static string MidGamePayload => File.ReadAllText(Repository.PathOf("tools/Tarnel.Tools/Saves/mid-game-version-0.json"));

    /// <summary>The text of a savegame file that holds <see cref="MidGamePayload"/>. Needs a running stage.</summary>
    public static string MidGameFile() => FileOf(MidGamePayload, version: 0);

    /// <summary>Makes <see cref="MidGameFile"/> the host's savegame.</summary>
    public static void InstallMidGame(IHost host)
    {
        using var stage = new Stage(host);
        File.WriteAllText(new SavegamePathResolver().GetSavegameFilePath(), MidGameFile());
    }

    /// <summary>Wraps any payload in a file that claims any version. Needs a running stage.</summary>
    public static string FileOf(string payload, int version)
    {
        var logger = new EngineConsoleLogger();
        var encoded = new GzipCompression(TimeService.GetInstance(), logger).Compress(payload)!;
        return SavegameJson.Write(new SavegameDto
        {
            SavegameMetaData =
            {
                SavegameId = "5a7e0000-0000-4000-8000-000000000001",
                SavegameVersion = version,
                PayloadHash = new Md5Hashing(logger).Hash(encoded)!,
            },
            SerializedPayLoad = encoded,
        });
    }
}
