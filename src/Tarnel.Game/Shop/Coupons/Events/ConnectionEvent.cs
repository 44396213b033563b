namespace Tarnel.Game.Shop.Coupons.Events;

/// <summary>Tells of a change in the way to the coupon server.</summary>
public sealed record ConnectionEvent(ConnectionState ConnectionState);
