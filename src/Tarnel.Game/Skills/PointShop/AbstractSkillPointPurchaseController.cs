/*
 * Trades a currency for the skill points of one offer. The constructor recomputes the offer's
 * CanAfford whenever its cost or the balance changes, and a subclass decides in Purchase when to
 * call TryExchange.
 */
using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>Sells the skill points of one offer, and keeps it told whether the player can pay.</summary>
public abstract class AbstractSkillPointPurchaseController : AbstractController
{
    private readonly ISkillPointPurchaseModel _offer;
    private readonly AbstractCurrencyController _currency;
    private readonly SkillPointController _skillPoints;

    protected AbstractSkillPointPurchaseController(
        ISkillPointPurchaseModel offer, AbstractCurrencyController currency, SkillPointController skillPoints)
    {
        _offer = offer;
        _currency = currency;
        _skillPoints = skillPoints;
        // A balance equal to the cost is enough: 50 pays for 50.
        offer.Cost.CombineLatest(currency.CurrencyModel.Amount, (cost, balance) => balance >= cost)
            .Subscribe(offer.SetCanAfford)
            .AddTo(Disposer);
    }

    public abstract void Purchase(Action onSuccess);

    /// <summary>
    /// Payment comes first and its result decides, not CanAfford. On false no points are earned.
    /// </summary>
    protected bool TryExchange()
    {
        if (!_currency.TrySpend(_offer.Cost.Value))
        {
            return false;
        }

        _skillPoints.Earn(_offer.Amount);
        return true;
    }
}
