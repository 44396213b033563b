/*
 * Registers the classes that locate, read, write, migrate and inspect savegames, one instance each
 * for the run. The migrators are found by type and not listed, and the migration service is told
 * the current savegame version here.
 */
using Autofac;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.ClockCheck;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Savegame.NewGame;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the savegame's way from disk and back, the migrators and the builder of a new game.</summary>
public static class SavegameInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<SavegamePathResolver>();
        builder.Single<SavegameRescue>();
        builder.Single<SavegameWriter>();
        builder.Single<Md5Hashing>();
        builder.Single<GzipCompression>();
        builder.Single<SavegameMetaDataSetter>();
        builder.Single<EngineJsonSavegameDeserializer>();
        builder.Single<EngineJsonSavegameSerializer>();
        // Picks up each public concrete class that implements IMigrator, in ordinal order of class
        // name, so a new one needs no line here.
        builder.SingleOfEach<IMigrator>();
        // Matched by type: the version goes to the constructor parameter that has exactly this
        // type.
        builder.Single<MigrationService>().WithParameter(TypedParameter.From(SavegameConfig.CurrentVersion));
        builder.Single<FactorySavegameBuilder>();
        builder.Single<SavegameBuilder>();
        builder.Single<SavegameInspector>();
        builder.Single<SavegameSaver>();
        builder.Single<SavegameLoader>();
        builder.Single<CheatDetectionService>();
    }
}
