/*
 * Checks what the active recipe button draws as its models change. The test shows the view in a
 * scene, flips the two purchase flags of the pool, and compares the sprites that are visible with
 * the expected ones. It then changes the recipe and expects the product icon to follow.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Views;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Recipes;

public sealed class ActiveRecipeViewTests : SceneTest
{
    [Fact]
    public void The_button_shows_the_active_product_and_shines_with_its_arrow_exactly_while_something_new_can_be_bought()
    {
        var model = new ActiveRecipeModel(
            new RecipeImporter(GameTables.Shared.Recipes, GameTables.Shared.RecipeInputs),
            new ActiveRecipeSavegame(new() { RecipeOutputResource = Resource.Steel }));
        var pool = new RecipePoolModel();
        var icons = new ResourceIconsService(new ResourceIconsConfig());
        icons.Setup(Factory.GeneralFactory);
        var view = ActiveRecipeView.Template();
        (view.Model, view.Pool, view.Icons) = (model, pool, icons);
        Show(view.Node);
        view.Initialize(new Disposer());

        (bool Category, bool Recipe, bool Shines)[] steps =
        [
            (false, false, false), (true, false, true), (false, false, false),
            (false, true, true), (true, true, true), (false, false, false),
        ];
        // The steps raise each flag alone and both together, with a return to false in between, so
        // effects that fail to switch off are caught too.
        foreach (var (category, recipe, shines) in steps)
        {
            pool.SetCanPurchaseCategory(category);
            pool.SetCanPurchaseRecipe(recipe);
            Step();

            // The product icon is visible throughout and is filtered out here; sorting makes the
            // comparison independent of the order of the nodes.
            Assert.Equal(
                shines ? ["icons/upgrade", "ui/corner-sparkle", "ui/rays"] : [],
                Shown(view).Where(sprite => !sprite.StartsWith("resources/", StringComparison.Ordinal)).Order());
        }

        Assert.Equal(["resources/steel"], Shown(view));
        // No Step follows, so the icon has to change within the call itself.
        model.SetRecipe(Resource.Can);
        Assert.Equal(["resources/can"], Shown(view));
    }

    /// <summary>
    /// An image counts only if its whole chain of parents is active and it has a sprite, so hidden
    /// effects and empty images drop out.
    /// </summary>
    private static List<string> Shown(ActiveRecipeView view) => [.. view.Node.SelfAndDescendants().OfType<Image>()
        .Where(image => image.IsActiveInHierarchy && !image.Sprite.IsNone).Select(image => image.Sprite.ToString())];
}
