using System.Globalization;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform;
using Tarnel.Platform.Attribution;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>Starts the attribution service and tells it of launches, rewarded videos, milestones and revenue.</summary>
[LogCategory(nameof(AppsflyerAnalyticsProvider))]
public sealed class AppsflyerAnalyticsProvider(
    IAttributionSdk sdk, ServiceSettings? settings, IDebugService? debugService, ISystemInfoService? systemInfo, ILogger? logger)
    : IAnalyticsProvider, IInitializable
{
    /// <summary>What is left of a price after the store's cut.</summary>
    private const decimal RevenueShare = 0.7m;

    private readonly ServiceSettings _settings = settings.OrThrowIfNull("configuration");
    private readonly IDebugService _debugService = debugService.OrThrowIfNull("debugService");
    private readonly ILogger _logger = logger.OrThrowIfNull("loggerFactory");
    private readonly ISystemInfoService _systemInfo = systemInfo.OrThrowIfNull("systemInfoService");

    private readonly ReactiveProperty<bool> _isInitialized = new(false);

    public string DisplayName => nameof(AppsflyerAnalyticsProvider);

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public void Initialize()
    {
        if (_isInitialized.Value)
        {
            return;
        }

        // The service lists the game under its Android id, whatever it runs on.
        sdk.Initialize(new AttributionSetup(
            AttributionConfiguration.ForThisPlatform(_settings).DeveloperKey,
            AttributionConfiguration.ForAndroid(_settings).ApplicationId,
            DeviceIdentity.UniqueIdentifier,
            _debugService.IsDebugBuild));
        sdk.LoadConversionData();
        TrackSessionStart();
        _isInitialized.Value = true;
    }

    /// <summary>A launch that the service refuses is not worth a line.</summary>
    public void TrackSessionStart()
    {
        try
        {
            sdk.TrackAppLaunch();
            _logger.Debug("TrackSessionStart event dispatched");
        }
        catch (Exception)
        {
        }
    }

    public void TrackAdWatch(string type, RewardResult result, string adProvider)
    {
        if (result == RewardResult.Rewarded)
        {
            Send("af_ad_watched", new() { ["type"] = type, ["adProvider"] = adProvider });
        }
    }

    public void TrackProgession(string key, int value)
    {
        _logger.Debug("{0} sent to AppsFlyer", key);
        Send(key, new() { ["key"] = key });
    }

    /// <summary>
    /// The revenue is written with a decimal point whatever the culture, as the service reads it. A purchase that the service
    /// refuses is not worth a line.
    /// </summary>
    public void TrackInAppPurchase(PurchaseReport purchase)
    {
        if (_systemInfo.IsUsingDevelopmentBackend)
        {
            Log.Info("IN DEV BACKEND MODE. NOT SENDING APPSFLYER IAP TRACKING EVENTS");
            return;
        }

        try
        {
            Send("af_purchase", new()
            {
                ["af_currency"] = purchase.Currency,
                ["af_revenue"] = (purchase.Amount * RevenueShare).ToString("0.00", CultureInfo.InvariantCulture),
                ["af_quantity"] = "1",
                ["af_content_type"] = purchase.BundleId.ToString(),
                ["af_content_id"] = purchase.ItemId,
                ["af_receipt_id"] = purchase.TransactionId,
            });
        }
        catch (Exception)
        {
        }
    }

    private void Send(string name, Dictionary<string, string> parameters)
    {
        parameters["for_testing"] = _debugService.IsDebugBuild ? "True" : "False";
        sdk.TrackEvent(name, parameters);
    }
}
