using Autofac;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the services that draw factories and their goods.</summary>
public static class ProductionInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<FactoryVisualsService>();
        builder.Single<ResourceIconsService>();
    }
}
