using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Shop.InstantCash;

/// <summary>Sells as many seconds of the factory's boosted idle income as an amount of super cash is worth.</summary>
public sealed class InstantCashShopItemController : AbstractController, IConfirmableController
{
    private readonly InstantCashCheckout _checkout;
    private readonly Subject<double> _purchases = new();

    /// <param name="model">The item, with its price.</param>
    /// <param name="worthInSuperCash">The price, or for an offer more than that.</param>
    /// <param name="checkout">What the purchase goes through.</param>
    public InstantCashShopItemController(InstantCashShopItemModel model, double worthInSuperCash, InstantCashCheckout checkout)
    {
        (Model, _checkout) = (model, checkout);
        var exchange = checkout.Exchange;
        exchange.Model.Amount.Subscribe(model.UpdateCanAfford).AddTo(Disposer);
        var rate = exchange.Calculation.Rate;
        Observable.Merge(
                [
                    exchange.Income.BoostedIdleCashPerSecond.AsUnit(),
                    rate.SecondsRatio.AsUnit(),
                    rate.SuperCashRatio.AsUnit(),
                    .. exchange.SalesModifiers.Select(modifier => modifier.CurrentTotalFactor.AsUnit()),
                ])
            .Subscribe(_ => UpdateGain(worthInSuperCash))
            .AddTo(Disposer);
    }

    public InstantCashShopItemModel Model { get; }

    /// <summary>The cash of each purchase, after it was credited.</summary>
    public IObservable<double> Purchases => _purchases;

    public void Buy()
    {
        if (Model.CanAfford.Value)
        {
            _checkout.Confirmation.TriggerConfirmable(Model, this);
        }
        else
        {
            _checkout.NeedMoreSuperCash.Open();
        }
    }

    /// <summary>The income bought by the price at today's rate; without income the last gain stands.</summary>
    private void UpdateGain(double worthInSuperCash)
    {
        var income = _checkout.Exchange.Income.BoostedIdleCashPerSecond.Value;
        if (income > 0)
        {
            Model.UpdateCashGain(income * _checkout.Exchange.Calculation.GetSecondsForSuperCash(worthInSuperCash));
        }
    }

    public void ConfirmAction()
    {
        // A factory that has never had an income has no cash to sell yet: its price is not taken for nothing.
        var gain = Model.CashGain.Value;
        if (gain > 0 && _checkout.Exchange.Controller.TrySpend(Model.ConfirmCost))
        {
            _checkout.Cash.UpdateAmount(_checkout.Cash.Amount.Value + gain);
            _purchases.OnNext(gain);
        }
    }
}
