namespace Tarnel.Game.Shop.Coupons;

/// <summary>Whether the coupon server can be reached.</summary>
public enum ConnectionState
{
    Connection = 0,
    NoConnection = 1,
    Connecting = 2,
}
