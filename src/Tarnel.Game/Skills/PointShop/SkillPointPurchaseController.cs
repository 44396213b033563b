/*
 * Holds the buyer's callback while the confirmation is up, and exchanges super cash for the points
 * only once ConfirmAction is called.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>Sells skill points for super cash, once the player has confirmed.</summary>
public sealed class SkillPointPurchaseController(
    SkillPointPurchaseModel offer, SuperCashController superCash, SkillPointController skillPoints, ConfirmationController confirmation)
    : AbstractSkillPointPurchaseController(offer, superCash, skillPoints), IConfirmableController
{
    private Action? _onSuccess;

    public override void Purchase(Action onSuccess)
    {
        _onSuccess = onSuccess;
        confirmation.TriggerConfirmable(offer, this);
    }

    public void ConfirmAction()
    {
        // The callback runs only if the exchange succeeds; a failed one ends here and the buyer
        // hears nothing of it.
        if (TryExchange())
        {
            _onSuccess?.Invoke();
        }
    }
}
