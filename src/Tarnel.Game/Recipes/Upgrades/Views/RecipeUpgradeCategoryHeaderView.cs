/*
 * Wraps the shared category band and decides whether it shows in the research list. The category
 * must be owned or have a recipe in research, and the catalog must list it.
 */
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Recipes.Categories.Views;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>Names a category in the research list, once it is imported.</summary>
public sealed class RecipeUpgradeCategoryHeaderView : AbstractView
{
    private RecipeCategoryHeaderView _band = null!;

    public RecipeCategoryHeaderView Band => _band;

    public RecipeCategoryUnlockModel Category { get; set; } = null!;

    public RecipeCategoryRecipeLeveledUpModel Progress { get; set; } = null!;

    public ResearchCatalog Catalog { get; set; } = null!;

    public static RecipeUpgradeCategoryHeaderView Template() =>
        Ui.Piece<RecipeUpgradeCategoryHeaderView>(view => Ui.Column(Ui.Nest(out view._band, RecipeCategoryHeaderView.Template())));

    /// <summary>
    /// The tutorial state is discarded as a value but needed as a trigger: Lists reads it directly,
    /// so its change must run the check again.
    /// </summary>
    protected override void Setup() => Category.IsPurchased
        .CombineLatest(Progress.RecipeCategoryHasRecipeInResearch, Catalog.Tutorial, (isOwned, isInResearch, _) => isOwned || isInResearch)
        .Subscribe(isInUse => SetActive(isInUse && Catalog.Lists(Category.ResourceCategory)))
        .AddTo(Disposer);
}
