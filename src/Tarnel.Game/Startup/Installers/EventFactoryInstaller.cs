using Autofac;
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the services that follow the backend's calendar of events.</summary>
public static class EventFactoryInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<EventFactoryBackendConnection>();
        builder.Single<EventFactoryBackendService>();
        builder.Single<EventSavegameService>();
        builder.Single<EventFactorySavegameService>();
    }
}
