namespace Tarnel.Platform;

/// <summary>The outside services that can be switched one by one.</summary>
public enum OutsideService
{
    Backend,
    Social,
    Invites,
    Avatars,
    Store,
    Ads,
    Coupons,
    Push,
    GameServices,
    Attribution,
    Geolocation,
    Credentials,
    Hub,
}
