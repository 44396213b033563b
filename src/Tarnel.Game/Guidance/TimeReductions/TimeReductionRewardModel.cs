/*
 * Holds the current skip price and whether the balance covers it, both pushed in through
 * UpdateCanAffordSkip, and offers the same values to the confirmation. Until the first update the
 * price is 0 and the skip counts as unaffordable.
 */
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>The two ways to shorten a barrier's wait: videos, and a skip for super cash.</summary>
public sealed class TimeReductionRewardModel(ITimeReductionRewardData data)
    : AbstractTimeReductionModel(data.GetAdSkipDuration(), data.GetAdCount()), IConfirmableModel
{
    private readonly ReactiveProperty<bool> _canAffordSkip = new(false);
    private readonly ReactiveProperty<double> _skipCost = new(0);

    public IReadOnlyReactiveProperty<bool> CanAffordSkip => _canAffordSkip;

    public IReadOnlyReactiveProperty<double> SkipCost => _skipCost;

    public double ConfirmCost => _skipCost.Value;

    public string ConfirmName => LocalizationService.SkipBarrierPurchaseConfirmation();

    public ConfirmPicture ConfirmPicture { get; } = new("icons/unlock");

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAffordSkip;

    public void UpdateCanAffordSkip(int currencyAmount, int skipCost)
    {
        // The cost is set before affordability, so a subscriber to CanAffordSkip already reads the
        // matching price.
        _skipCost.Value = skipCost;
        _canAffordSkip.Value = currencyAmount >= skipCost;
    }
}
