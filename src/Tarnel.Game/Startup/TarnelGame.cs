using Autofac;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Startup;

/// <summary>The game's one entry point, the same for every host.</summary>
public static class TarnelGame
{
    /// <summary>Boots the game on the stage. Dispose the result after the stage has quit.</summary>
    public static IDisposable Start(Stage stage)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(stage).ExternallyOwned();
        ServiceInstaller.Install(builder);
        var container = builder.Build();
        try
        {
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
