using Autofac;
using Tarnel.Engine.Text;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Startup;

/// <summary>The game's one entry point, the same for every host.</summary>
public static class TarnelGame
{
    /// <summary>
    /// Reads on other cores the tables, texts and faces that the start needs, and prepares the binding of the game's classes, while
    /// the host gets its window ready. A fault in them is kept and thrown again where the start reads them.
    /// </summary>
    public static Task ReadAhead() => Task.WhenAll(
        Task.Run(() =>
        {
            _ = GameTables.Shared;
            _ = LocalizationEntity.Shared[LanguageDefaults.Fallback];
            Fonts.OpenAhead();
        }),
        Task.Run(Bindings.ListAhead));

    /// <summary>
    /// Prepares on another core the reading of the savegame, which the boot needs only once its first second is over: for a host
    /// to call after the first frame, so that it does not hold up the start. A fault is thrown again where the savegame is read.
    /// </summary>
    public static Task ReadSavegameAhead() => Task.Run(SavegameJson.PrepareAhead);

    /// <summary>Boots the game on the stage. Dispose the result after the stage has quit.</summary>
    public static IDisposable Start(Stage stage)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(stage).ExternallyOwned();
        ServiceInstaller.Install(builder);
        var container = builder.Build();
        try
        {
            // The container was built while the tables were still being read; a bad one stops the start before any service runs.
            DataInstaller.Check();
            foreach (var service in container.Resolve<IEnumerable<IInitializable>>())
            {
                service.Initialize();
            }

            container.Resolve<ISceneLoader>().Load(Scenes.Init);
            return container;
        }
        catch
        {
            container.Dispose();
            throw;
        }
    }
}
