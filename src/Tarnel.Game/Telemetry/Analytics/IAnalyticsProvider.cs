using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Telemetry.Analytics;

/// <summary>A completed store purchase, as analytics sees it.</summary>
public sealed record PurchaseReport(
    string Currency, decimal Amount, BundleId BundleId, BundleCategory BundleCategory, string ItemId, string TransactionId, string Receipt);

/// <summary>Forwards reports to one outside receiver. A provider overrides only the reports that its receiver cares about.</summary>
public interface IAnalyticsProvider
{
    string DisplayName { get; }

    IReadOnlyReactiveProperty<bool> IsInitialized { get; }

    void TrackSessionStart()
    {
    }

    void TrackAdWatch(string type, RewardResult result, string adProvider)
    {
    }

    void TrackProgession(string key, int value)
    {
    }

    void TrackLevel(int level)
    {
    }

    void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState)
    {
    }

    void TrackOverallSessionTime(int timeInMinutes)
    {
    }

    void TrackInAppPurchase(PurchaseReport purchase)
    {
    }
}
