using System.Text.Json;

namespace Tarnel.Platform;

/// <summary>Keys, addresses and links. The defaults reach nothing outside; "settings.json" in the data folder overrides them.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>The name of the local social and game-services profile.</summary>
    public string PlayerName { get; init; } = "Works Owner";

    /// <summary>Invites bring new neighbours until the player has this many friends.</summary>
    public int MostNeighbours { get; init; } = 10;

    public double EventDays { get; init; } = 4;
    public double EventGapDays { get; init; } = 1;

    /// <summary>Scheme and host of the coupon server.</summary>
    public string CouponServer { get; init; } = LocalHosts.AddressOf(LocalHosts.Coupons);

    /// <summary>The codes that the coupon stand-in accepts, with their super cash.</summary>
    public Dictionary<string, double> Coupons { get; init; } = new() { ["WELCOME"] = 50, ["RIVETS"] = 100, ["FULLSTEAM"] = 250 };

    /// <summary>Prices by product id, in place of the store stand-in's own.</summary>
    public Dictionary<string, decimal> StorePrices { get; init; } = [];

    public string GeolocationServer { get; init; } = LocalHosts.AddressOf(LocalHosts.Geolocation);
    public string GeolocationAccessKey { get; init; } = new('0', 32);
    public string PipelineGeolocationAccessKey { get; init; } = new('0', 32);
    public string AnalyticsDevelopmentEndpoint { get; init; } = CredentialsAddress('D');
    public string AnalyticsReleaseEndpoint { get; init; } = CredentialsAddress('R');

    public string AttributionDeveloperKey { get; init; } = new('0', 22);
    public string AndroidApplicationId { get; init; } = "invalid.tarnel.works";
    public string IosApplicationId { get; init; } = "id0000000000";
    public string AdNetworkAndroidKey { get; init; } = new('0', 8);
    public string AdNetworkIosKey { get; init; } = new('0', 8);
    public string BackendTitleId { get; init; } = "LOCAL";

    public string LeaderboardId { get; init; } = "total_workstations";
    public string PushAppId { get; init; } = Guid.Empty.ToString();

    /// <summary>
    /// Push template ids by role, such as "DailyReward" or "BarrierUnlockFinished.ToyFactory", in place of the derived ones.
    /// </summary>
    public Dictionary<string, string> PushTemplates { get; init; } = [];

    // An empty link opens nothing.
    public string StorePageLink { get; init; } = "";
    public string SocialPageLink { get; init; } = "";
    public string PrivacyPolicyLink { get; init; } = "";
    public string TermsLink { get; init; } = "";
    public string AboutUsLink { get; init; } = "";
    public string QuestionsLink { get; init; } = "";
    public string FeedbackMailAddress { get; init; } = "";

    /// <summary>Reads the settings file if there is one. A file that cannot be read is reported and the defaults hold.</summary>
    public static ServiceSettings Load(PlatformContext context)
    {
        var path = context.PathOf(FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), FileFormat) : null) ?? new();
        }
        catch (Exception e) when (e is JsonException || e.IsFileError())
        {
            context.Warn($"{FileName} is ignored: {e.Message}");
            return new();
        }
    }

    private static string CredentialsAddress(char filler) =>
        $"{LocalHosts.AddressOf(LocalHosts.Credentials)}/api/AnalyticsEndpoint?code={new string(filler, 56)}";
}
