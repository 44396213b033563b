namespace Tarnel.Game.Shop.Coupons.Events;

/// <summary>The player asks to redeem a code.</summary>
public sealed record CouponRedeemEvent(string CouponCode);
