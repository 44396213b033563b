/*
 * Starts the tutorial when the toaster is owned and idle income passes the threshold, and finishes
 * it when a boost is received. Meanwhile it keeps the boost's price in step with the tutorial's
 * state.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Economy.Boosts.Tutorials;

/// <summary>Offers a first boost for free once the factory earns well.</summary>
public sealed class BuyConsumableBoostTutorialController : AbstractTutorialController
{
    /// <summary>
    /// A million a minute, or about 16,666.67 a second; the 60.0 keeps the division from dropping
    /// the fraction.
    /// </summary>
    public const double IdleCashThresholdPerSecond = 1_000_000 / 60.0;

    public BuyConsumableBoostTutorialController(
        TutorialBaseModel model,
        IEventBus eventBus,
        OwnershipModel toaster,
        IdleCashCalculationModel income,
        ConsumableBoostReceivedModel received,
        BuyBoostTutorialCostModel costs,
        ConsumableBoostController boost)
        : base(model, eventBus)
    {
        if (IsCompleted)
        {
            return;
        }

        income.BoostedIdleCashPerSecond
            .CombineLatest(toaster.IsPurchased, (perSecond, ownsToaster) => ownsToaster && perSecond > IdleCashThresholdPerSecond)
            .IfTrue()
            .Subscribe(_ => StartWithUserActionExpected())
            .AddTo(Disposer);
        // The first value emitted is passed over, so only a later one finishes the tutorial.
        received.ReceivedBoostModel.Skip(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
        model.CurrentState.Subscribe(_ => boost.SetSuperCashCost(IsCompleted ? costs.OriginalCost : costs.TutorialCost)).AddTo(Disposer);
    }
}
