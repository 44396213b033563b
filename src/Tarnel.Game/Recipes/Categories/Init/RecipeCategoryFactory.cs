/*
 * Turns saved categories into bundles of model, unlock controller and super cash price, keyed by
 * resource category. It makes two passes: the first builds the models, the second gives each one
 * its prices and controller and links it to the category before it.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Recipes.Categories.Init;

/// <summary>Builds the imports of a factory.</summary>
public sealed class RecipeCategoryFactory(SceneContext scene, ResourceImporter resources, RecipeImporter recipes, PurchaseFactory purchases)
    : AbstractFactory(scene)
{
    /// <summary>Every saved category, in the order of the savegame.</summary>
    public Dictionary<Resource, RecipeCategoryBundle> CreateRecipeCategories(
        AllRecipeCategoriesSavegame savegame, RecipeCheckout checkout, IObservable<double> importsDiscount)
    {
        // ToDictionary runs at once, so every model exists before the second pass looks up a
        // previous one. Two saved entries for the same category would make it throw.
        var models = savegame.AllRecipeCategories
            .Select(saved => Own(new RecipeCategoryUnlockModel(saved, savegame, resources, recipes)))
            .ToDictionary(model => model.ResourceCategory);

        return models.Values.ToDictionary(model => model.ResourceCategory, model =>
        {
            var cashPrice = purchases.CreateConstantPriceModel(resources, (int)model.ResourceCategory);
            var superCash = purchases.CreateSuperCashOption(model, cashPrice, checkout.SuperCash);
            // A category with no predecessor passes null to its controller. Otherwise the
            // predecessor must be in the savegame too, or the lookup throws.
            var previous = model.HasPreviousCategory ? models[model.GetPreviousResourceCategory()] : null;
            var controller = Own(new RecipeCategoryUnlockController(model, previous, superCash, checkout, importsDiscount, EventBus));
            return new RecipeCategoryBundle(model, controller, superCash.Price);
        });
    }
}
