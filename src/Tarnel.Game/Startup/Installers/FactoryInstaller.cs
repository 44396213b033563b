using Autofac;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Startup.Build;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds every importer and config for the run, and every feature factory and build step for each scene.</summary>
public static class FactoryInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.SingleOfEach<AbstractImporter>();
        builder.SingleOfEach<AbstractConfig>();
        builder.PerSceneOfEach<AbstractFactory>();
        builder.PerSceneOfEach<IBuildStep>();
        builder.PerSceneOfEach<IStagedBuildStep>();
        builder.PerScene<PanelSystemModel>();
        builder.PerScene<ScrollableModel>();
    }
}
