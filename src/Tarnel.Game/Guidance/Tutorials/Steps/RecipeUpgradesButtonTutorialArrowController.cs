using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows the research button past the first barrier, and points at it until the first research is done.</summary>
public sealed class RecipeUpgradesButtonTutorialArrowController : AbstractTutorialController
{
    /// <param name="model">The step's state.</param>
    /// <param name="eventBus">The game's bus.</param>
    /// <param name="slots">The factory's slots.</param>
    /// <param name="recipe">The ownership of the recipe to research; only the first factory has it.</param>
    /// <param name="research">The research of that recipe.</param>
    public RecipeUpgradesButtonTutorialArrowController(
        TutorialBaseModel model, IEventBus eventBus, SlotsModel slots, OwnershipModel? recipe, RecipeUpgradeModel? research)
        : base(model, eventBus)
    {
        UnlockInLaterFactories();
        if (recipe is null || research is null)
        {
            return;
        }

        StartOn(slots.FilledSlots
            .CombineLatest(recipe.IsPurchased, (filled, isOwned) => isOwned && filled >= TutorialConstants.RecipeUpgradeTutorialSlot)
            .Where(canStart => canStart));
        ExpectActionWhile(research.CanAffordUpgrade);

        // A recipe researched before the step has started ends it too: a later start would point at a research that is done, and
        // the arrow would never go.
        UnlockOn(research.RecipeUpgradeLevel.Where(grade => grade > RecipeUpgradeLevel.Base));
    }
}
