using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Recipes.Categories;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points at the first import in the warehouse's list while it is affordable.</summary>
public sealed class BuyCopperTutorialController : AbstractTutorialController
{
    public BuyCopperTutorialController(
        TutorialBaseModel model, IEventBus eventBus, RecipeCategoryUnlockModel copper, AbstractCurrencyModel cash)
        : base(model, eventBus)
    {
        StartTutorial();
        ExpectActionWhile(cash.Amount.Select(amount => amount >= copper.Cost));
        FinishOn(copper.IsPurchased.Where(isPurchased => isPurchased));
    }
}
