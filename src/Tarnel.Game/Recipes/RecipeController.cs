using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>Buys one recipe, with cash or with super cash, and tells the tutorials when that becomes possible.</summary>
public sealed class RecipeController : AbstractController, IConfirmableController
{
    private readonly RecipeModel _model;
    private readonly OwnershipModel _ownership;
    private readonly SuperCashOption _superCash;
    private readonly RecipeMarket _market;
    private ActiveRecipeController? _buyingWorkstation;

    public RecipeController(
        RecipeModel model,
        OwnershipModel ownership,
        ConstantPriceModel cashPrice,
        SuperCashOption superCash,
        RecipeMarket market,
        IEventBus eventBus)
    {
        _model = model;
        _ownership = ownership;
        _superCash = superCash;
        _market = market;

        var cash = market.Checkout.Cash;
        BuyRecipeCommand = new ReactiveCommand(cashPrice.CanAfford).AddTo(Disposer);
        BuyRecipeCommand.Subscribe(_ =>
        {
            // Owned first: the tutorials must not see the recipe turn unaffordable while it is being bought.
            ownership.SetIsPurchased(true);
            cash.TrySpend(cashPrice.Price.Value);
        }).AddTo(Disposer);
        cash.CurrencyModel.Amount.Subscribe(_ => cashPrice.UpdateHasEnoughCashToBuy(cash.CanSpend(cashPrice.Price.Value))).AddTo(Disposer);

        ownership.IsPurchased.Subscribe(isPurchased =>
        {
            eventBus.Publish(new RecipePurchasedEvent(model.Output, isPurchased));
            market.Pool.SetLastRecipePurchased(model.Output);
        }).AddTo(Disposer);

        model.IsAvailableForPurchase.CombineLatest(cashPrice.CanAfford).Where(_ => !ownership.IsPurchased.Value)
            .Subscribe(_ => AnnounceCanBuy()).AddTo(Disposer);
        eventBus.Receive<BlueprintsUnlockedEvent>().Take(1).Subscribe(_ => AnnounceCanBuy()).AddTo(Disposer);

        market.FilledSlots.Subscribe(filled =>
        {
            model.SetRequiredSlotUnlocked(filled >= model.RequiredSlot);
            model.SetMinWorkstationsToProduceUnlocked(filled >= model.MinWorkstationsToProduce);
        }).AddTo(Disposer);

        void AnnounceCanBuy() =>
            eventBus.Publish(new CanBuyRecipeChangedEvent(model.Output, model.IsAvailableForPurchase.Value && cashPrice.CanAfford.Value));
    }

    public ReactiveCommand BuyRecipeCommand { get; }

    /// <summary>Asks whether to buy the recipe with super cash for the given workstation.</summary>
    public void TriggerConfirmation(ActiveRecipeController activeRecipeController)
    {
        _buyingWorkstation = activeRecipeController;
        var returnTo = _market.AssistantLevel.Value < 1 ? _market.Chooser : null;
        _market.Checkout.Confirmation.TriggerConfirmable(new RecipeConfirmation(_model.Output, _superCash.Price), this, returnTo);
    }

    /// <summary>
    /// Buys the recipe for super cash and puts it to work. A purchase that falls through leaves the workstation as it was: a recipe that
    /// was not paid for is never produced.
    /// </summary>
    public void ConfirmAction()
    {
        _superCash.Purchase.TryPurchase();
        if (_ownership.IsPurchased.Value)
        {
            _buyingWorkstation?.SetActiveRecipe(_model.Output);
        }
    }
}
