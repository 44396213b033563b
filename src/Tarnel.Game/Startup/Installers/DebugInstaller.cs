/*
 * Registers the debug tools, one instance each for the run, and a scene initializer found by the
 * key of the debug decorator scene. ServiceInstaller calls this only when the stage is a debug
 * one, so in other runs nothing here is bound.
 */
using Autofac;
using Tarnel.Game.Debug.Information;
using Tarnel.Game.Debug.Measurement;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the savegame chooser, the information pages, the measurements and the scene that shows them.</summary>
public static class DebugInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<SavegameChooser>();
        builder.Single<SessionDebugInformation>();
        builder.Single<BackendDebugInformation>();
        builder.Single<LoggerDebugInformation>();
        builder.Single<PerformanceMeasurementService>();
        builder.Single<ProfilerDumps>();
        builder.PerScene<DebugSceneInitializer>().Keyed<ISceneInitializer>(Scenes.DebugGameDecorator);
    }
}
