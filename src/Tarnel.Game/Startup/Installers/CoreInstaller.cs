/*
 * Registers the logging chain and the framework's services that last the run. Most are classes
 * that the container builds on first use, while the scheduler, the time service and the
 * preferences are existing objects, read from their static holders as Install runs. Stage.Current
 * therefore has to be in place before this is called.
 */
using Autofac;
using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the logger and the services of the framework.</summary>
public static class CoreInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<LogFactory>();
        builder.Register(context => context.Resolve<LogFactory>().Create()).SingleInstance();
        // Serves a constructor that asks for ILogger when its class carries no log category. For a
        // class that carries one, the parameter added by Bindings takes precedence over this
        // registration.
        builder.Register(context => context.Resolve<ILoggerFactory>().CreateLogger("")).SingleInstance();
        builder.Single<SceneLoader>();
        builder.Single<SceneManagementService>();
        builder.Single<RxEventBus>();
        builder.Single<EngineDebugService>();
        builder.Single<RxDispatcher>();
        // The platform context holds this same scheduler, and the container does not own it, so
        // disposing the container leaves it undisposed.
        builder.RegisterInstance(Stage.Current.Scheduler).AsSelf().AsImplementedInterfaces().ExternallyOwned();
        builder.RegisterInstance(TimeService.GetInstance()).AsSelf().As<ITimeService>();
        builder.Single<SessionService>();
        builder.Single<ApplicationService>();
        builder.Single<SystemInfoService>();
        builder.Single<EngineConnectivityService>();
        builder.Single<FirstGameStartService>();
        builder.Single<VibrationService>();
        builder.Single<BackButtonService>();
        builder.Single<RuntimeCollector>();
        builder.Single<QuietCollections>();
        builder.Single<SceneTransferService>();
        builder.Single<LoadingScreenText>();
        builder.RegisterInstance(PreferencesManager.Instance).ExternallyOwned();
        builder.Single<AudioPlayerModel>();
        builder.Single<AudioPlayerController>();
    }
}
