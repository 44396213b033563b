/*
 * Decides when an import can be bought and carries out the purchase. Changes of the discount, the
 * cash or the previous category's ownership all lead to UpdateCanInteract, which writes the result
 * into the model for the views to follow. PurchaseCategory spends cash directly, while super cash
 * goes through TriggerConfirmation, which hands this controller over so that ConfirmAction can
 * make the purchase.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes.Categories;

/// <summary>Buys one import, with cash or with super cash.</summary>
public sealed class RecipeCategoryUnlockController : AbstractController, IConfirmableController
{
    private readonly RecipeCategoryUnlockModel _model;
    private readonly RecipeCategoryUnlockModel? _previous;
    private readonly SuperCashOption _superCash;
    private readonly RecipeCheckout _checkout;
    private readonly IEventBus _eventBus;

    /// <summary>Follows the cash, the category before this one and the factor of the imports-discount trophy (1 without it).</summary>
    public RecipeCategoryUnlockController(
        RecipeCategoryUnlockModel model,
        RecipeCategoryUnlockModel? previous,
        SuperCashOption superCash,
        RecipeCheckout checkout,
        IObservable<double> importsDiscount,
        IEventBus eventBus)
    {
        // The fields are set before the subscriptions, because a reactive property pushes its
        // current value on Subscribe and UpdateCanInteract reads them at once.
        _model = model;
        _previous = previous;
        _superCash = superCash;
        _checkout = checkout;
        _eventBus = eventBus;
        importsDiscount.Subscribe(model.UpdatePrestigeFactor).AddTo(Disposer);
        model.PrestigeFactor.Subscribe(_ => UpdateCanInteract()).AddTo(Disposer);
        checkout.Cash.CurrencyModel.Amount.Subscribe(_ => UpdateCanInteract()).AddTo(Disposer);
        previous?.IsPurchased.Subscribe(_ => UpdateCanInteract()).AddTo(Disposer);
    }

    public void PurchaseCategory()
    {
        // Spending comes first, so that too little cash leaves the import unbought and plays no
        // sound.
        if (_checkout.Cash.TrySpend(_model.Cost))
        {
            _model.SetIsPurchased(true);
            _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        }
    }

    public void TriggerConfirmation() =>
        _checkout.Confirmation.TriggerConfirmable(new RecipeConfirmation(_model.ResourceCategory, _superCash.Price), this);

    public void ConfirmAction() => _superCash.Purchase.TryPurchase();

    private void UpdateCanInteract()
    {
        // An import without a predecessor counts as unblocked, so only the cash decides.
        var isPreviousBought = _previous?.IsPurchased.Value ?? true;
        _model.SetPreviousCategoryPurchased(isPreviousBought);
        _model.SetCanInteract(isPreviousBought && _checkout.Cash.CanSpend(_model.Cost));
    }
}
