/*
 * Keeps the offer's price in step with the points bought and the discount. A sale raises the
 * count, and that change alone reprices the offer through the subscription.
 */
using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>Sells a skill point for cash without asking, and raises the price of the next.</summary>
public sealed class CashSkillPointPurchaseController : AbstractSkillPointPurchaseController
{
    private readonly TotalSkillPointsBoughtWithCashModel _bought;

    public CashSkillPointPurchaseController(
        CashSkillPointPurchaseModel offer,
        CashController cash,
        SkillPointController skillPoints,
        TotalSkillPointsBoughtWithCashModel bought)
        : base(offer, cash, skillPoints)
    {
        _bought = bought;
        // The discount's value is dropped here because UpdateCost reads it from the model; it only
        // has to trigger the repricing.
        bought.Amount.CombineLatest(offer.TotalDiscount, (count, _) => (int)count).Subscribe(offer.UpdateCost).AddTo(Disposer);
    }

    public override void Purchase(Action onSuccess)
    {
        if (TryExchange())
        {
            // Raising the count before the exchange would charge the price of the following point.
            _bought.UpdateAmount(_bought.Amount.Value + 1);
            onSuccess();
        }
    }
}
