/*
 * Creates the models and controllers of the recipes and passes each through Own. The importer
 * supplies the recipe tables, the savegame records supply what the player has, and the two are
 * joined by the recipe's output. CreateRecipe does the main work, and its bundles are what
 * CreateRecipePoolController and the views are later given. Models are made before their
 * controllers, which take them in the constructor.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Recipes.Init;

/// <summary>Builds the recipes of a factory and the active recipe of each workstation.</summary>
public sealed class RecipeFactory(SceneContext scene, RecipeImporter importer, PurchaseFactory purchases) : AbstractFactory(scene)
{
    public RecipeSystemModel CreateRecipeSystemModel() => Own(new RecipeSystemModel(importer));

    public McBundle<ActiveRecipeModel, ActiveRecipeController> CreateActiveRecipe(ActiveRecipeSavegame savegame)
    {
        var model = Own(new ActiveRecipeModel(importer, savegame));
        // The controller gets the same model that the bundle hands out, so what it changes is seen
        // by those who follow the model.
        return new(model, Own(new ActiveRecipeController(model, EventBus)));
    }

    public McBundle<FocusRecipeModel, FocusRecipeController> CreateChoseRecipeMcBundle()
    {
        var model = Own(new FocusRecipeModel());
        return new(model, Own(new FocusRecipeController(model)));
    }

    public RecipePoolModel CreateRecipePoolModel() => Own(new RecipePoolModel());

    /// <summary>The outputs of the recipes that the tables give the factory.</summary>
    public IReadOnlySet<Resource> OutputsOf(Factory factory) =>
        importer.AllRecipesInFactory(factory).Select(recipe => recipe.Output).ToHashSet();

    public RecipeBundle CreateRecipe(RecipeSavegame savegame, RecipeMarket market)
    {
        // The pieces are built in the order of their needs: the super cash option takes the
        // ownership and the cash price, and the controller takes all of them.
        var ownership = Own(new OwnershipModel(savegame.OwnershipSavegame));
        // A saved output that the tables do not know stops the creation here with its name, rather
        // than leaving a bundle without a recipe.
        var recipe = importer.GetRecipeForOutputResource(savegame.Output.Value)
            ?? throw new InvalidOperationException($"The saved recipe {savegame.Output.Value} has none in the tables");
        var model = Own(new RecipeModel(recipe));
        // The cash price is looked up by the number of the output, so the numeric values of
        // Resource matter here.
        var cashPrice = purchases.CreateConstantPriceModel(importer, (int)model.Output);
        var superCash = purchases.CreateSuperCashOption(ownership, cashPrice, market.Checkout.SuperCash);
        var controller = Own(new RecipeController(model, ownership, cashPrice, superCash, market, EventBus));
        // Only the price of the super cash option goes into the bundle; its purchase stays with
        // the controller, which asks for confirmation first.
        return new(model, controller, ownership, cashPrice, superCash.Price);
    }

    public RecipePoolController CreateRecipePoolController(
        RecipePoolModel model, IReadOnlyList<RecipeBundle> recipes, IReadOnlyDictionary<Resource, RecipeCategoryBundle> categories) =>
        Own(new RecipePoolController(model, recipes, categories));

    public SpecialRecipeAvailableViewController CreateSpecialRecipeAvailable(
        RecipeModel recipe, VisibleController banner, IObservable<int> filledSlots) =>
        Own(new SpecialRecipeAvailableViewController(recipe, banner, filledSlots));

    public RecipePurchasedViewController CreateRecipePurchasedViewController(RecipeModel recipe, VisibleController banner) =>
        Own(new RecipePurchasedViewController(recipe, banner, EventBus));
}
