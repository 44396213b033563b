using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>What the headers and rows of the research list share.</summary>
/// <param name="Storefront">How prices are shown.</param>
/// <param name="Running">The research under way, which holds up all others.</param>
/// <param name="Tutorial">The state of the step that introduces research.</param>
public sealed record ResearchCatalog(
    RecipeStorefront Storefront, RecipeUpgradeButtonModel Running, IReadOnlyReactiveProperty<TutorialState> Tutorial)
{
    /// <summary>Whether every owned recipe has its row; until the first research is done, the first factory's list holds one.</summary>
    public bool ListsAll => Storefront.Factory != Factory.GeneralFactory || Tutorial.Value == TutorialState.AfterTutorial;

    /// <summary>The one size at which the times of all the list's grades read.</summary>
    public ResearchTimeSize Times { get; } = new();

    /// <summary>Until the first research is done, the first factory lists nothing but that recipe and its category.</summary>
    public bool Lists(Resource recipeOrCategory) =>
        recipeOrCategory is TutorialConstants.RecipeUpgradeTutorialResource or Resource.Copper || ListsAll;
}
