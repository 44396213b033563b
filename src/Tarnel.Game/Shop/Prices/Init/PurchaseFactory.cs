/*
 * Builds price models and purchase controllers and passes each to Own. The price controllers do
 * their work in their constructors, by setting a price or subscribing to what it depends on, so
 * creating one is enough to put it into effect. CreateSuperCashOption wires a whole super-cash
 * purchase together, and SetupPurchaseView joins a price, a controller and an ownership model to a
 * buy button.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Shop.Prices.Init;

/// <summary>Builds prices and the controllers that pay them.</summary>
public sealed class PurchaseFactory(SceneContext scene) : AbstractFactory(scene)
{
    public ConstantPriceModel CreateConstantPriceModel(ICostData costData, int identifier) =>
        Own(new ConstantPriceModel(costData, identifier));

    public VariablePriceModel CreateVariablePriceModel() => Own(new VariablePriceModel());

    public IdleCashDependentPriceController CreateIdleCashDependentPriceController(
        VariablePriceModel superCashPrice, ConstantPriceModel cashPrice, SuperCashExchange exchange) =>
        Own(new IdleCashDependentPriceController(superCashPrice, cashPrice, exchange));

    public SuperCashOption CreateSuperCashOption(IOwnershipModel ownership, ConstantPriceModel cashPrice, SuperCashExchange exchange)
    {
        // Starts at 0 and unaffordable until the price controller below fills it. The purchase
        // controller has to get this same instance, or it would spend a different price from the
        // one that is kept up to date.
        var price = CreateVariablePriceModel();
        CreateIdleCashDependentPriceController(price, cashPrice, exchange);
        return new(price, CreateSuperCashPurchaseController(ownership, price, exchange.Model, exchange.Controller));
    }

    public CashPurchaseController CreateCashPurchaseController(
        IOwnershipModel ownership, VariablePriceModel price, CashModel cash, CashController payer) =>
        Own(new CashPurchaseController(ownership, price, cash, payer));

    public SuperCashPurchaseController CreateSuperCashPurchaseController(
        IOwnershipModel ownership, VariablePriceModel price, SuperCashModel superCash, SuperCashController payer) =>
        Own(new SuperCashPurchaseController(ownership, price, superCash, payer));

    public IapPurchaseController CreateIapPurchaseController(OwnershipModel ownership) => Own(new IapPurchaseController(ownership));

    /// <summary>Hands a buy button its price, what it pays with and what it buys, and initialises it.</summary>
    public PurchaseView SetupPurchaseView(
        PurchaseView view, VariablePriceModel price, AbstractPurchaseController purchase, OwnershipModel ownership, Factory factory) =>
        SetupView(view, purchaseView =>
            (purchaseView.PurchaseController, purchaseView.Factory, purchaseView.EventBus, purchaseView.PriceModel,
                purchaseView.OwnershipModel) = (purchase, factory, EventBus, price, ownership));

    /// <summary>
    /// The price is set once, against the balance at this moment. Later balance changes reach
    /// CanAfford only through a purchase controller built on the same price.
    /// </summary>
    public PrestigePriceController SetupPrestigePriceController(VariablePriceModel price, CashModel cash, double cost) =>
        Own(new PrestigePriceController(price, cost, cash));
}
