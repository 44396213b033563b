/*
 * Registers local implementations of the outside services around one shared platform context.
 * Install first builds that context from the current stage's clock, scheduler and data folder,
 * loads the service settings with it, and registers both as finished objects. The classes bound by
 * type are built by the container when first resolved.
 */
using Autofac;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Analytics;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Connectivity;
using Tarnel.Platform.Coupons;
using Tarnel.Platform.Crashes;
using Tarnel.Platform.GameServices;
using Tarnel.Platform.Geolocation;
using Tarnel.Platform.Haptics;
using Tarnel.Platform.Invites;
using Tarnel.Platform.Pressure;
using Tarnel.Platform.Push;
using Tarnel.Platform.Social;
using Tarnel.Platform.Storage;
using Tarnel.Platform.Store;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the stand-in of every outside service.</summary>
public static class PlatformInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        var stage = Stage.Current;
        var platform = new PlatformContext(stage.Clock, stage.Scheduler, stage.DataFolder, Log.Warning);
        builder.RegisterInstance(platform);
        // Load runs during binding, not on first use, so an exception from it ends Install before
        // the services below are bound.
        builder.RegisterInstance(ServiceSettings.Load(platform));
        builder.RegisterInstance(stage.Local<ServiceSwitchboard>());
        builder.Single<ServiceDatabase>();
        builder.Single<ServiceLine>();
        builder.Single<LocalReachability>();
        // Built by a lambda so that the reporter can be handed the process exit as a delegate; the
        // lambda itself runs only when the reporter is first resolved.
        builder.Register(_ => new LocalCrashReporter(platform, Environment.Exit)).AsSelf().As<ICrashReporter>().SingleInstance();
        builder.Single<LocalHaptics>();
        builder.Single<LocalTouchPressure>();

        builder.Single<EventCalendar>();
        builder.Single<Neighbourhood>();
        builder.Single<LocalAccounts>();
        builder.Single<CloudFunctions>();
        builder.Single<LocalBackend>();
        builder.Single<LocalSocialNetwork>();
        builder.Single<LocalInvites>();
        builder.Single<LocalPushService>();
        builder.Single<LocalGameServices>();
        builder.Single<LocalAttribution>();
        builder.Single<LocalAppStore>();
        builder.Single<LocalVideoAds>();

        builder.Single<LocalAvatarServer>();
        builder.Single<LocalCouponServer>();
        builder.Single<LocalGeolocationServer>();
        builder.Single<LocalCredentialsServer>();
        builder.Single<LocalEventHub>();
        // Single covers the class and its interfaces, but HttpMessageHandler is an abstract class,
        // so it has to be named for a consumer that asks for it.
        builder.Single<LocalWebHandler>().As<HttpMessageHandler>();
        builder.Single<FrameWebClient>();
    }
}
