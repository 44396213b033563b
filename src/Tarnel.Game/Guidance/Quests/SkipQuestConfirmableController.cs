using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Fills a quest for super cash, after asking.</summary>
public sealed class SkipQuestConfirmableController(QuestController quest, SkipQuestConfirmableModel model, SuperCashCheckout checkout)
    : AbstractController, IConfirmableController
{
    public void TriggerConfirmation()
    {
        if (model.CanAfford.Value)
        {
            checkout.Confirmation.TriggerConfirmable(model, this);
        }
        else
        {
            checkout.NeedMoreSuperCash.Open();
        }
    }

    /// <summary>Pays for the skip, unless sales filled the quest while the player was being asked.</summary>
    public void ConfirmAction()
    {
        if (!quest.Model.IsFulfilled.Value && checkout.SuperCash.Controller.TrySpend(model.ConfirmCost))
        {
            quest.SkipQuest();
        }
    }
}
