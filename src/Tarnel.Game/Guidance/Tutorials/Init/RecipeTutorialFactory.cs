using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Tutorials.Init;

/// <summary>Builds the steps about recipes and research.</summary>
public sealed class RecipeTutorialFactory(SceneContext scene, TutorialFactory tutorials) : AbstractTutorialStepFactory(scene, tutorials)
{
    /// <summary>The recipe button of one workstation leads to the first recipes; those of the others appear afterwards.</summary>
    public void CreateRecipeButtonTutorials(
        Factory factory, int slot, Node recipeButton, IReadOnlyList<RecipeBundle> recipes, int marketLevel)
    {
        if (slot != TutorialConstants.BuyRecipeTutorialSlot)
        {
            Show(CreateUnlockRecipeStep(factory), TutorialPlacement.Revealing(recipeButton));
            return;
        }

        Show(
            new BuySecondRecipeTutorialController(
                Model(Records.FirstOpenRecipePanelTutorialSavegame, factory), EventBus, recipes, marketLevel),
            TutorialPlacement.Revealing(recipeButton));
        Show(
            new BuyThirdRecipeTutorialController(ReimportModel(Records.SecondOpenRecipePanelTutorialSavegame, factory), EventBus, recipes),
            new TutorialPlacement(recipeButton));
    }

    /// <summary>
    /// Builds a step only for the two recipes that have one, and only while they are not owned; an event factory sells neither. Its
    /// arrow stays at the recipe button, so in the panel the step only ends with the purchase or a tap of the buy button.
    /// </summary>
    public void CreateBuyRecipeTutorial(Factory factory, RecipeBundle recipe, Button buyButton, int marketLevel)
    {
        if (recipe.Ownership.IsPurchased.Value)
        {
            return;
        }

        var placement = new TutorialPlacement(buyButton) { Button = buyButton };
        if (recipe.Model.Output == TutorialConstants.BuyRecipeTutorialResource)
        {
            var model = Model(Records.BuySecondRecipeTutorialSavegame, factory);
            Show(new BuySecondRecipeTutorialController(model, EventBus, null, marketLevel), placement);
        }
        else if (recipe.Model.Output == TutorialConstants.ChooseOutputTutorialResourceOut)
        {
            Show(
                new BuyThirdRecipeTutorialController(ReimportModel(Records.BuyThirdRecipeTutorialSavegame, factory), EventBus, null),
                placement);
        }
    }

    public void CreateRecipeUpgradesTutorialController(Factory factory) =>
        Show(new RecipeUpgradesTutorialController(Model(Records.RecipeUpgradesTutorialSavegame, factory), EventBus));

    public TutorialBaseModel CreateRecipeUpgradesButtonTutorialArrowController(
        Factory factory, TutorialPlacement placement, SlotsModel slots, OwnershipModel? recipe, RecipeUpgradeModel? research)
    {
        var model = Model(Records.RecipeUpgradesButtonTutorialArrowSavegame, factory);
        return Show(new RecipeUpgradesButtonTutorialArrowController(model, EventBus, slots, recipe, research), placement);
    }

    /// <summary>The first research, with the step that records its end.</summary>
    public void CreateRecipeUpgradeTutorialController(
        Factory factory, RecipeUpgradeModel research, params IEnumerable<TutorialPlacement> placements)
    {
        var step = Show(
            new RecipeUpgradeTutorialController(Model(Records.DrillRecipeUpgradeTutorialSavegame, factory), EventBus, research),
            placements);
        Show(new SkipThirdRecipeResearchTutorialController(
            Model(Records.SkipThirdRecipeResearchTutorialSavegame, factory), EventBus, step));
    }

    private AbstractTutorialController CreateUnlockRecipeStep(Factory factory) => factory == Factory.GeneralFactory
        ? new UnlockRecipeTutorialController(
            Tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(Records.UnlockRecipeTutorialSavegame, factory), EventBus)
        : new UnlockAfterFirstReimportActivationTutorial(
            Tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(Records.UnlockRecipesAfterReimportTutorialSavegame, factory),
            EventBus);
}
