namespace Tarnel.Platform;

/// <summary>The host names that are answered in process. The ".invalid" domain never resolves, so no request to one can leave.</summary>
public static class LocalHosts
{
    public const string Avatars = "avatars.tarnel.invalid";
    public const string Coupons = "coupons.tarnel.invalid";
    public const string Geolocation = "geolocation.tarnel.invalid";
    public const string Credentials = "credentials.tarnel.invalid";
    public const string Hub = "hub.tarnel.invalid";

    public static string AddressOf(string host) => $"https://{host}";
}
