using Autofac;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Connectivity;
using Tarnel.Platform.Crashes;
using Tarnel.Platform.Haptics;
using Tarnel.Platform.Storage;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the local stand-ins for the outside services.</summary>
public static class PlatformInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        var stage = Stage.Current;
        var context = new PlatformContext(stage.Clock, stage.Scheduler, stage.DataFolder, Log.Warning);
        builder.RegisterInstance(context);
        builder.RegisterInstance(ServiceSettings.Load(context));
        builder.RegisterInstance(stage.Local<ServiceSwitchboard>());
        builder.Single<ServiceDatabase>();
        builder.Single<ServiceLine>();
        builder.Single<LocalReachability>();
        builder.Single<LocalHaptics>();
        builder.Single<LocalCrashReporter>().WithParameter(TypedParameter.From<Action<int>>(Environment.Exit));
        builder.Single<LocalVideoAds>();
    }
}
