using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Recipes.Categories;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows the warehouse's imports when the first of them is affordable.</summary>
public sealed class WarehouseImportsTutorialController : AbstractTutorialController
{
    public WarehouseImportsTutorialController(
        TutorialBaseModel model, IEventBus eventBus, RecipeCategoryUnlockModel copper, AbstractCurrencyModel cash)
        : base(model, eventBus)
    {
        var canAfford = cash.Amount.Select(amount => amount >= copper.Cost);
        StartOn(canAfford.Where(can => can));
        ExpectActionWhile(canAfford);

        // The recipe panel sells imports too, also for super cash, so the purchase can come before the step.
        UnlockOn(copper.IsPurchased.Where(isPurchased => isPurchased));
    }
}
