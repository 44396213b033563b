using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Telemetry.Analytics.Providers;

/// <summary>The attributes that the crash reporter and the social network both take with an event.</summary>
internal static class EventAttributes
{
    public const string AdWatched = "AdWatched";

    public static Dictionary<string, object> OfAd(string type, RewardResult result, string adProvider) =>
        new() { ["Type"] = type, ["Result"] = result.ToString(), ["AdProvider"] = adProvider };

    public static Dictionary<string, object> OfValue(int value) => new() { ["Value"] = value };
}
