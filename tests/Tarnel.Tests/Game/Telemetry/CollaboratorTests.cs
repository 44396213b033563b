/*
 * Checks that constructors and one factory method refuse null collaborators, and which one they
 * complain about first. The table pairs the expected parameter name with a delegate that makes the
 * faulty call, and the theory runs each delegate and compares the name in the exception. Classes
 * that throw a plain ArgumentException with a message of their own do not fit the table and have a
 * separate test.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Catalogue;
using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Information;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Telemetry.Analytics;
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Game.Telemetry.Analytics.Providers;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Progress;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class CollaboratorTests : StageTest
{
    /// <summary>Each service of the backend, the telemetry and the debug tools with its first missing collaborator.</summary>
    public static TheoryData<string, Func<object>> Services => new()
    {
        { "logger", () => new PlayFabLogger(null, null) },
        { "debugService", () => new PlayFabLogger(Quiet(), null) },
        { "connection", () => new DeviceAuthenticationService(null, null, null, null, null, null) },
        { "eventBus", () => new BackendPersistence(null) },
        { "loginResult", () => new BackendModelFactory().CreateBackendAccount(null) },
        { "backendModelFactory", () => new EditorAuthenticationConnection(null!, null, null, null) },
        { "logger", () => new AndroidDeviceAuthenticationConnection(null!, new BackendModelFactory(), null, null) },
        { "playFabRequestFactory", () => new IosDeviceAuthenticationConnection(null!, new BackendModelFactory(), CallLog(), null) },
        { "connection", () => new LogAndTimeoutEconomyConnection(null, null) },
        { "eventStream", () => new LogAndTimeoutEconomyConnection(new EconomyConnection(null!), null) },
        { "eventBus", () => new DevicePlatformPersistence(null) },
        { "devicePlatformPersistence", () => new DevicePlatformService(null, null) },
        { "nativeDeviceId", () => new DevicePlatformService(new DevicePlatformPersistence(new RxEventBus()), null) },
        { "eventBus", () => new GooglePlayPersistence(null) },
        { "debugService", () => new GooglePlayPlatformAuthService(null!, null, null, null) },
        { "eventBus", () => new GeoLocationService(null!, null!, null, null!) },
        { "logger", () => new FacebookAnalytics(null!, null!, null) },
        { "deviceAuthenticationService", () => new PlayfabAnalyticsProvider(null!, null!, null, null!, null) },
        { "developerKey", () => new AttributionConfiguration(null, null) },
        { "applicationId", () => new AttributionConfiguration("key", null) },
        { "analyticsService", () => new AnalyticsController(null, null!, null, null!, null!, null!, null!) },
        { "migratorsList", () => new MigrationService(null, 80, null!) },
        { "googlePlayPersistence", () => new PreferencesCheats(null!, null!, null, null) },
        { "backendPersistence", () => new BackendDebugInformation(null!, null, null, null!, null!, null!) },
        { "logger", () => new LoggerDebugInformation(null!, null, null!) },
        { "sessionService", () => new SessionDebugInformation(null!, null, null!) },
        { "pathResolver", () => new SavegameChooser(null, null) },
        { "savegameSaver", () => new SavegameChooser(new(), null) },
    };

    /// <summary>
    /// Rows often pass several nulls at once, so the order of the guards matters:
    /// AttributionConfiguration(null, null) has to name developerKey, and only with "key" in its
    /// place is applicationId named. The delegate delays the call until Assert.Throws runs it;
    /// called while the table is built, it would break the whole table. Assert.Throws accepts only
    /// the exact exception type, not a derived or a base one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Services))]
    public void A_service_refuses_a_missing_collaborator_by_its_name(string name, Func<object> create) =>
        Assert.Equal(name, Assert.Throws<ArgumentNullException>(create).ParamName);

    /// <summary>
    /// ArgumentNullException derives from ArgumentException, but Assert.Throws wants the exact
    /// type, so moving one of these classes to the usual null guard fails this test. The whole
    /// message is compared, case included: "Logger is null." and "logger is null." are different
    /// expectations. An exception that also carried a parameter name would not match, since the
    /// runtime appends that name to the message.
    /// </summary>
    [Fact]
    public void The_invites_the_cloud_functions_and_the_attribution_name_what_they_lack_in_their_own_words()
    {
        var invites = Assert.Throws<ArgumentException>(() => new GetSocialService(null!, null, null, null!, null));
        Assert.Equal("Logger is null.", invites.Message);
        Assert.Equal("logger is null.", Assert.Throws<ArgumentException>(() => new CloudSaveConnection(null!, null!, null!)).Message);
        var attribution = Assert.Throws<ArgumentException>(() => new AppsflyerAnalyticsProvider(null!, null, null, null, null));
        Assert.Equal("configuration is null.", attribution.Message);
        var pipeline = Assert.Throws<ArgumentException>(() => new ZelAnalyticsWrapper(null!, null, null, null!));
        Assert.Equal("connectivityService is null.", pipeline.Message);
    }

    /// <summary>
    /// Lets the "debugService" row get past the logger guard; with null here the row would be told
    /// about the logger instead.
    /// </summary>
    private static ILogger Quiet() => new LoggerFactory(LogLevel.None).CreateLogger("");

    /// <summary>
    /// A complete logger for backend calls, so that the iOS row passes the logger guard and reaches
    /// the one for playFabRequestFactory.
    /// </summary>
    private static PlayFabLogger CallLog() => new(Quiet(), new EngineDebugService());
}
