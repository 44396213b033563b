/*
 * Carries the recipe and research objects between build steps, with collections that steps fill in
 * place and single objects that they assign. The three properties without a setter at the top are
 * composed on demand from cash, super cash, skill and panel members declared in other parts of the
 * class, so they work only once those are set.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Views;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Startup.Build;

// The factory's imports, recipes and researches.
public sealed partial class FactoryBuildContext
{
    /// <summary>
    /// Goes through the skill lookup of the open factory, so Skills must be set first. What comes
    /// back is reactive, and a subscriber follows later level changes.
    /// </summary>
    public IReadOnlyReactiveProperty<int> RecipeLayoutAssistantLevel => LayoutAssistantSkill.LevelModel.Level;

    /// <summary>
    /// Each read makes a new checkout and, through SuperCashExchange, a new exchange inside it. A
    /// caller that needs one shared instance has to keep the result.
    /// </summary>
    public RecipeCheckout RecipeCheckout => new(CashController, SuperCashExchange, Confirmation);

    public RecipeStorefront RecipeStorefront => new(Factory, SuperCashCalculation, NeedMoreSuperCash);

    public PanelController ImportsPanel { get; set; } = null!;

    public Dictionary<Resource, RecipeCategoryBundle> RecipeCategories { get; set; } = null!;

    public RecipeSystemModel RecipeSystem { get; set; } = null!;

    /// <summary>In the order in which they are bought.</summary>
    public List<RecipeBundle> Recipes { get; } = [];

    public RecipePoolModel RecipePool { get; set; } = null!;

    public RecipePoolController RecipePoolController { get; set; } = null!;

    public PanelController ChooseRecipePanel { get; set; } = null!;

    public McBundle<FocusRecipeModel, FocusRecipeController> ChooseRecipeFocus { get; set; } = null!;

    public ResearchLab ResearchLab { get; set; } = null!;

    public McBundle<FocusRecipeModel, FocusRecipeController> ResearchFocus { get; set; } = null!;

    public RecipeUpgradeButtonView ResearchButton { get; set; } = null!;

    public ResearchCatalog ResearchCatalog { get; set; } = null!;

    /// <summary>What appears together with the research button.</summary>
    public List<Node> ResearchFeatures { get; } = [];

    /// <summary>The rows of the recipe chooser, whose research buttons wait for the research button.</summary>
    public List<RecipeView> RecipeRows { get; } = [];

    public Dictionary<Resource, RecipeUpgrade> RecipeUpgrades { get; } = [];

    public Dictionary<Resource, RecipeUpgradeModel> RecipeUpgradeModels { get; } = [];
}
