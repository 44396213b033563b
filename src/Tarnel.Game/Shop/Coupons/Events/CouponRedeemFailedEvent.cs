namespace Tarnel.Game.Shop.Coupons.Events;

/// <summary>The request for a coupon has failed.</summary>
public sealed record CouponRedeemFailedEvent(CouponValidationStatus Status);
