namespace Tarnel.Game.Shop.Coupons;

/// <summary>Where the redemption of a coupon stands. None of it is saved.</summary>
public sealed class CouponRedeemModel : AbstractModel
{
    public ReactiveProperty<bool> IsWaiting { get; } = new(false);

    /// <summary>Why the last code paid nothing, until the player tries again.</summary>
    public ReactiveProperty<CouponValidationStatus?> Refusal { get; } = new(null);

    /// <summary>The super cash of the last valid coupon.</summary>
    public ReactiveProperty<double> ClaimedAmount { get; } = new(0);
}
