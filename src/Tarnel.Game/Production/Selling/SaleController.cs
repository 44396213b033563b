/*
 * Empties the market's store whenever cash appears in it or a watched boost changes, and earns the
 * amount times the boosts.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Production.Selling;

/// <summary>Credits whatever reaches the market to the factory's cash at once, with the income boosts.</summary>
public sealed class SaleController : AbstractController
{
    private readonly CashStorageController _marketStorage;
    private readonly SaleModel _model;
    private readonly AbstractCurrencyController _cash;
    private readonly SaleBoosts _boosts;

    /// <summary>
    /// The store and the model have to belong together, as one is watched and the other unloaded.
    /// </summary>
    public SaleController(
        CashStorageController marketStorage,
        AbstractCashStorageModel marketStorageModel,
        SaleModel model,
        AbstractCurrencyController cash,
        SaleBoosts boosts)
    {
        _marketStorage = marketStorage;
        _model = model;
        _cash = cash;
        _boosts = boosts;
        // Created before the subscriptions, because the boost properties report their current
        // value at once and so run a sale inside this constructor.
        OnSaleCommand = new ReactiveCommand<CashWithBoost>().AddTo(Disposer);
        marketStorageModel.Cash.Where(stored => stored > 0).Subscribe(_ => UpdateCashWithBoost()).AddTo(Disposer);
        boosts.RaisePrices.Subscribe(_ => UpdateCashWithBoost()).AddTo(Disposer);
        boosts.ConsumableBoost.IncomeBoostFactor.Subscribe(_ => UpdateCashWithBoost()).AddTo(Disposer);
    }

    public ReactiveCommand<CashWithBoost> OnSaleCommand { get; }

    /// <summary>
    /// With 200 stored and a multiplier of 3, it earns 600 and reports 200 and 3. The report comes
    /// last, so listeners find the cash already credited.
    /// </summary>
    private void UpdateCashWithBoost()
    {
        var sale = new CashWithBoost(_marketStorage.UnloadAll(), _boosts.Multiplier);
        _model.CashValue.Value = sale.CashAmount * sale.BoostMultiplier;
        _cash.Earn(_model.CashValue.Value);
        _model.ResetCashValue();
        OnSaleCommand.Execute(sale);
    }
}
