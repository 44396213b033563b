namespace Tarnel.Game.Shop.Coupons.Events;

/// <summary>The server has answered, which says nothing yet about the coupon.</summary>
public sealed record CouponRedeemSucceededEvent(CouponValidationStatus Status, double SuperCashAmount, string CouponCode);
