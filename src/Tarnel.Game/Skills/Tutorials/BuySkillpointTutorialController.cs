/*
 * Starts the step once the previous tutorial is over and the offer can be afforded, and finishes
 * it at the first purchase after construction; a step already completed subscribes to nothing.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Skills.PointShop;

namespace Tarnel.Game.Skills.Tutorials;

/// <summary>Leads a player who has seen the tree to the first skill point, whenever the cash would pay for it.</summary>
public sealed class BuySkillpointTutorialController : AbstractTutorialController
{
    public BuySkillpointTutorialController(TutorialModel model, IEventBus eventBus, TutorialModel previous, CashSkillPointOffer offer)
        : base(model, eventBus)
    {
        if (IsCompleted)
        {
            return;
        }

        previous.CurrentState.CombineLatest(offer.Model.CanAfford, (state, canAfford) => canAfford && state == TutorialState.AfterTutorial)
            .Subscribe(UpdateTutorialState)
            .AddTo(Disposer);
        // Points bought earlier are the baseline, so they do not finish the tutorial at once.
        var boughtBefore = offer.Bought.Amount.Value;
        offer.Bought.Amount.Where(bought => bought > boughtBefore).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    private void UpdateTutorialState(bool canBuy)
    {
        if (canBuy)
        {
            StartTutorial();
        }

        // Runs after StartTutorial so that IsRunning is up to date. If the cash falls short again,
        // the step goes on but expects no action until it suffices.
        TutorialModel.SetIsUserActionExpected(canBuy && IsRunning);
    }
}
