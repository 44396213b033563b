/*
 * Holds the last calculated earnings as observable figures that others can read but only this
 * class can write. AbstractIdleController first sets the skill factor and then passes its
 * calculator to SetEarnings, which replaces the figures together. The base and the bonuses add up
 * to the total, and the video's multiplier is kept out of all of them.
 */
using Tarnel.Game.Economy.Boosts;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>The offline earnings that wait for the player, split by where they come from.</summary>
public sealed class IdleModel : AbstractBoostableModel
{
    public const double RewardedVideoFactor = 2;

    private readonly ReactiveProperty<double> _total = new(0);
    private readonly ReactiveProperty<double> _base = new(0);
    private readonly ReactiveProperty<double> _permanentSalesBonus = new(0);
    private readonly ReactiveProperty<double> _adCampaignBonus = new(0);
    private readonly ReactiveProperty<double> _permanentIdleBonus = new(0);
    private readonly ReactiveProperty<double> _consumableBonus = new(0);
    private readonly ReactiveProperty<double> _socialBonus = new(0);

    /// <summary>
    /// The second value only triggers a new calculation, since BoostedVideoFactor reads that factor
    /// itself. A total of 300 with a boost factor of 1.5 gives 300 * 2 * 1.5 = 900.
    /// </summary>
    public IdleModel() => RewardedVideoCashToCollect = _total
        .CombineLatest(TotalMultiplicativeBoostFactor, (total, _) => total * BoostedVideoFactor)
        .ToReadOnlyReactiveProperty()
        .AddTo(Disposer);

    /// <summary>
    /// The amount without a video. IdleController multiplies it by BoostedVideoFactor when it pays
    /// for one, so the factor must not be included here.
    /// </summary>
    public IReadOnlyReactiveProperty<double> TotalIdleCashToCollect => _total;

    public IReadOnlyReactiveProperty<double> RewardedVideoCashToCollect { get; }

    public IReadOnlyReactiveProperty<double> BaseIdleCash => _base;

    public IReadOnlyReactiveProperty<double> PermanentSalesCashBoostBonus => _permanentSalesBonus;

    public IReadOnlyReactiveProperty<double> AdCampaignIdleCashBonus => _adCampaignBonus;

    public IReadOnlyReactiveProperty<double> PermanentIdleCashBoostBonus => _permanentIdleBonus;

    public IReadOnlyReactiveProperty<double> ConsumableBoostCashBonus => _consumableBonus;

    public IReadOnlyReactiveProperty<double> SocialBonus => _socialBonus;

    /// <summary>What a video multiplies the earnings by, skills included.</summary>
    public double BoostedVideoFactor => RewardedVideoFactor * TotalMultiplicativeBoostFactor.Value;

    public void SetEarnings(IdleCashCalculator earnings)
    {
        // Written first and without forcing, so an unchanged total notifies nobody, and whoever
        // reacts to a new one still reads the previous split. The parts below notify even when
        // they stay the same.
        _total.Value = earnings.TotalIdleCash;
        _base.SetValueAndForceNotify(earnings.BaseIdleCash);
        _permanentIdleBonus.SetValueAndForceNotify(earnings.PermanentBoostedIdleCash);
        _adCampaignBonus.SetValueAndForceNotify(earnings.AdCampaignBoostedIdleCash);
        _permanentSalesBonus.SetValueAndForceNotify(earnings.SalesBoostedIdleCash);
        _consumableBonus.SetValueAndForceNotify(earnings.ConsumableBoostedIdleCash);
        _socialBonus.SetValueAndForceNotify(earnings.SocialBoost);
    }
}
