/*
 * Registers what builds each scene, one instance per scene scope. An initializer is found by its
 * scene's key, under the plain or the staged interface, so whoever opens a scene has to ask for
 * the kind bound here.
 */
using Autofac;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Startup.Build;
using Tarnel.Game.Startup.Map;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the initialiser of each scene.</summary>
public static class SceneInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.PerScene<InitSceneInitalizer>().Keyed<ISceneInitializer>(Scenes.Init);
        builder.PerScene<LoadingSceneInitializer>().Keyed<ISceneInitializer>(Scenes.LoadingScreen);
        builder.PerScene<GameSceneInitializer>().Keyed<ISceneInitializer>(Scenes.Game);
        builder.PerScene<SkillTreeSceneInitializer>().Keyed<IStagedSceneInitializer>(Scenes.SkillTree);
        builder.PerScene<PrestigeSceneInitializer>().Keyed<IStagedSceneInitializer>(Scenes.Prestige);
        builder.PerScene<NoticeSceneInitializer>().Keyed<ISceneInitializer>(Scenes.Notices);
        builder.PerScene<SceneActivationController>();
        builder.PerScene<MapSceneInitializer>().Keyed<IStagedSceneInitializer>(Scenes.MapScene);
        // Binds each step under its own class only. Resolving IMapStep itself finds nothing from
        // this line, so a step has to be asked for by its class.
        builder.PerSceneOfEach<IMapStep>();
        builder.PerScene<MapIdleEarnings>();
        builder.PerScene<GlobalSetup>();
        builder.PerScene<FactoryBuilder>();
        builder.PerScene<BuildSupervisor>();
    }
}
