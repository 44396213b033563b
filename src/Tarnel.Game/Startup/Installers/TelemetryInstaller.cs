/*
 * Registers game services sign-in, analytics and push notifications, one instance each for the
 * run, found by class and by interfaces. Consumers can therefore take one concrete service or a
 * collection of an interface that several share. The container fills such a collection in
 * registration order, which makes the sequence of lines part of the behaviour.
 */
using Autofac;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Analytics;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Analytics.Providers;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.Telemetry.Push.Library;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds game services, analytics and push notifications.</summary>
public static class TelemetryInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<GooglePlayPersistence>();
        builder.Single<GooglePlayPlatformAuthService>();

        // Reports reach the providers in this order.
        builder.Single<AnalyticsService>();
        // A new provider belongs among these lines at the place where it should receive a report;
        // moving a line moves its turn.
        builder.Single<FacebookAnalytics>();
        builder.Single<ZelAnalyticsWrapper>();
        builder.Single<AnswersAnalytics>();
        builder.Single<AppsflyerAnalyticsProvider>();
        builder.Single<PlayfabAnalyticsProvider>();
        builder.Single<PipelineSetup>();
        builder.Single<DataPlatformLogger>();
        builder.Single<ClientMetadata>();
        builder.Single<DeviceMetadata>();
        builder.Single<GeoLocationService>();

        builder.Single<PushTemplates>();
        builder.Single<OneSignalWrapper>();
        builder.Single<PushNotificationPersistence>();
        builder.Single<PushNotificationConnection>();
        builder.Single<PushNotificationService>();
        builder.Single<PushBannerService>();
        // A further scheduler needs its own line, since these are listed by hand and not found by
        // base type as the migrators are.
        builder.Single<RecipeUpgradeNotificationScheduler>();
        builder.Single<DailyRewardNotificationScheduler>();
        builder.Single<BarrierUnlockNotificationScheduler>();
        builder.Single<EliteBadgeNotificationScheduler>();
        builder.Single<CrashlyticsInformation>();
    }
}
