namespace Tarnel.Game.Shop.Coupons;

/// <summary>What the coupon server makes of a code. The numbers are those of its answer.</summary>
public enum CouponValidationStatus
{
    Invalid = 0,
    Valid = 1,
    Unverified = 2,
}
