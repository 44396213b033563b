/*
 * Checks how recipe tables are turned into lookups: the tree of products behind a recipe,
 * categories, factory membership and default recipes. Most of the tests build small tables through
 * the Importer and Row helpers, so a result depends only on the rows in view. The research offer
 * test reads the shared game tables instead. Bad data is covered as well: loops, unknown products,
 * missing tables and duplicate ids.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Offers;

namespace Tarnel.Tests.Game.Recipes;

public sealed class RecipeImporterTests : StageTest
{
    private const Resource Ore = Resource.IronOre;

    /// <summary>
    /// Results are runs per single run of the drill recipe, so its own output of 4 plays no part.
    /// Three cans take 3 runs. Steel comes in by two paths: 3 * 2 / 2 = 3 through the cans and 1 /
    /// 2 = 0.5 directly, 3.5 together.
    /// </summary>
    [Fact]
    public void The_production_tree_adds_up_every_path_and_leaves_raw_materials_out()
    {
        var importer = Importer(
            (Resource.Steel, 2, [(Ore, 5)]),
            (Resource.Can, 1, [(Resource.Steel, 2)]),
            (Resource.Drill, 4, [(Resource.Can, 3), (Resource.Steel, 1), (Ore, 1)]));

        Assert.Equal(
            new Dictionary<Resource, double> { [Resource.Drill] = 1, [Resource.Can] = 3, [Resource.Steel] = 3.5 },
            importer.GetInputsForRecipe(Resource.Drill));
        // A raw material has no recipe, and the answer is an empty tree, not an error.
        Assert.Empty(importer.GetInputsForRecipe(Ore));
    }

    /// <summary>
    /// Can makes 2 per run, but the root always counts as 1, so steel is 3 / 1 = 3 and not 1.5. The
    /// drill recipe is unrelated to can and must not show up in its tree.
    /// </summary>
    [Fact]
    public void One_run_of_a_product_needs_its_amount_over_what_one_run_of_each_input_makes()
    {
        var importer = Importer((Resource.Can, 2, [(Resource.Steel, 3)]), (Resource.Steel, 1, [(Ore, 4)]), (Resource.Drill, 1, [(Ore, 2)]));

        Assert.Equal(
            new Dictionary<Resource, double> { [Resource.Can] = 1, [Resource.Steel] = 3 }, importer.GetInputsForRecipe(Resource.Can));
        Assert.Equal(new Dictionary<Resource, double> { [Resource.Drill] = 1 }, importer.GetInputsForRecipe(Resource.Drill));
    }

    /// <summary>Each product of a chain, and the raw material at its end, is one step of the walk through the tree.</summary>
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void The_production_tree_gives_up_on_its_hundredth_step(int products, bool walks)
    {
        // The ids are consecutive from 2, and each product needs one of the next, the last one
        // ore. With 98 products the ore is step 99 and the walk ends; with 99 it is step 100 and
        // the walk throws.
        var chain = Enumerable.Range(2, products).Select(id => (Resource)id).ToList();
        var importer = Importer([.. chain.Select((product, index) =>
            (product, 1.0, new[] { (index + 1 < chain.Count ? chain[index + 1] : Ore, 1.0) }))]);

        if (walks)
        {
            Assert.Equal(products, importer.GetInputsForRecipe(chain[0]).Count);
        }
        else
        {
            var error = Assert.Throws<InvalidOperationException>(() => importer.GetInputsForRecipe(chain[0]));
            Assert.Equal("Infinite loop in GetInputsForRecipe", error.Message);
        }
    }

    [Fact]
    public void Categories_are_whole_resources_and_seven_start_open()
    {
        // The category 24.9 has a fraction to show that it is cut to 24, not rounded to 25. The
        // 1000 is the factory number.
        var row = new RecipeEntity.Param((int)Resource.Steel, (int)Resource.Steel, 1, 1, 24.9, 1, 1000, 1, false);
        var importer = new RecipeImporter(new RecipeEntity([row]), new RecipeInputListEntity([]));
        Resource[] open = [Ore, Resource.Pipe, Resource.Paper, Resource.SteelFactory4, Resource.Claves, Resource.FabricFactory6,
            Resource.EF_Resource_01];

        Assert.Equal((Resource)24, importer.GetRecipe(Resource.Steel).RecipeCategory);
        Assert.True(importer.IsRecipeCategory((Resource)24));
        // Enum.GetValues returns members by ascending value, so the expected list has to keep that
        // order.
        Assert.Equal(open, Enum.GetValues<Resource>().Where(importer.RecipeCategoryStartsUnlocked));
        // One row with factory number 1000 is found under the three event factories alike, but not
        // under GeneralFactory.
        Assert.All(
            new[] { Factory.FoodEventFactory, Factory.SpaceEventFactory, Factory.MedievalEventFactory },
            factory => Assert.Equal([Resource.Steel], importer.AllRecipesInFactory(factory).Select(recipe => recipe.Output)));
        Assert.Empty(importer.AllRecipesInFactory(Factory.GeneralFactory));
    }

    /// <summary>A research offer of an event promises in percent what its grade adds to the sell value of an event product.</summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Bronze)]
    [InlineData(RecipeUpgradeLevel.Silver)]
    [InlineData(RecipeUpgradeLevel.Gold)]
    public void A_research_offer_promises_what_its_grade_gives(RecipeUpgradeLevel grade)
    {
        var importer = new RecipeUpgradeImporter(GameTables.Shared.Research, GameTables.Shared.ResearchParams);
        var factor = importer.GetProductionFactor(Resource.EF_Resource_02, grade);
        // The factor includes the base value, so 1.3 must read as 30. Rounding is needed because
        // (1.3 - 1) * 100 is not exactly 30 in doubles.
        Assert.Equal(Math.Round((factor - 1) * 100), RecipeUpgradeOfferUtil.GetPercentIncreaseDisplay(grade));
    }

    /// <summary>
    /// Can needs steel and steel needs can, so the walk never reaches a raw material and only the
    /// step limit ends it.
    /// </summary>
    [Fact]
    public void Recipes_that_need_each_other_fail_instead_of_hanging()
    {
        var importer = Importer((Resource.Steel, 1, [(Resource.Can, 1)]), (Resource.Can, 1, [(Resource.Steel, 1)]));

        Assert.Throws<InvalidOperationException>(() => importer.GetInputsForRecipe(Resource.Can));
    }

    [Fact]
    public void A_new_workstation_starts_with_the_first_owned_recipe_of_its_factory_or_else_the_lowest_of_all()
    {
        // Only Steel and EF_Resource_02 start unlocked. Can stands before Steel under the same
        // factory number but is locked, so table order alone would give the wrong answer.
        var importer = new RecipeImporter(
            new RecipeEntity(
            [
                Row(Resource.Pipe, factory: 2, startsUnlocked: false),
                Row(Resource.Can, factory: 1, startsUnlocked: false),
                Row(Resource.Steel, factory: 1, startsUnlocked: true),
                Row(Resource.Paper, factory: 3, startsUnlocked: false),
                Row(Resource.EF_Resource_02, factory: 1000, startsUnlocked: true),
            ]),
            new RecipeInputListEntity([]));

        Assert.Equal(
            [Resource.Steel, Resource.Steel, Resource.EF_Resource_02, Resource.EF_Resource_02],
            new[] { Factory.GeneralFactory, Factory.AutomotiveFactory, Factory.SpaceEventFactory, Factory.MedievalEventFactory }
                .Select(factory => importer.GetDefaultRecipeForFactory(factory).Output));
        // With no recipes at all there is nothing to fall back on, and the lookup throws instead
        // of returning null.
        Assert.Throws<InvalidOperationException>(
            () => new RecipeImporter(new RecipeEntity([]), new RecipeInputListEntity([]))
                .GetDefaultRecipeForFactory(Factory.GeneralFactory));
    }

    [Fact]
    public void A_resource_that_no_recipe_makes_is_logged_and_found_as_nothing()
    {
        var importer = Importer((Resource.Steel, 2, [(Ore, 5)]));
        // The error is announced before the lookup that logs it.
        Logged.Expect("resource: Can  ");

        Assert.Null(importer.GetRecipeForOutputResource(Resource.Can));
        Assert.Equal(Resource.Steel, importer.GetRecipeForOutputResource(Resource.Steel)?.Output);
        Assert.Contains(Logged.Errors, entry => entry.ToString().Contains("resource: Can  No recipe makes Can", StringComparison.Ordinal));
        // The two lookups differ on an unknown product: GetRecipeForOutputResource logs and
        // returns null, while GetRecipe throws.
        Assert.Throws<InvalidOperationException>(() => importer.GetRecipe(Resource.Can));
    }

    [Fact]
    public void Missing_tables_and_an_input_row_listed_twice_stop_the_start()
    {
        var steel = new RecipeInputListEntity.Param(7, (int)Resource.Steel, (int)Ore, 1, 1);
        var recipes = new RecipeEntity([Row(Resource.Steel, factory: 1, startsUnlocked: true)]);

        // Assert.Throws accepts only the exact type, so an ArgumentNullException would fail here.
        // The message must also come without a parameter name appended.
        Assert.Equal("recipeEntities is null.", Assert.Throws<ArgumentException>(() => new RecipeImporter(null!, new([]))).Message);
        Assert.Equal(
            "recipeInputListEntities is null.", Assert.Throws<ArgumentException>(() => new RecipeImporter(recipes, null!)).Message);
        // The two rows differ in ResourceId and share only the id 7, so it is the repeated id that
        // is refused.
        Assert.Throws<ArgumentException>(() => new RecipeImporter(recipes, new([steel, steel with { ResourceId = (int)Resource.Pipe }])));
    }

    /// <summary>
    /// Amount and category are fixed, so tests using this vary just the product, its factory number
    /// and whether it starts unlocked.
    /// </summary>
    private static RecipeEntity.Param Row(Resource output, int factory, bool startsUnlocked) =>
        new((int)output, (int)output, 1, 1, (int)Ore, 1, factory, 1, startsUnlocked);

    /// <summary>
    /// Takes recipes with their inputs nested and flattens them into the two tables. Input rows are
    /// numbered across all recipes, 0, 1, 2 and so on, because the importer refuses a repeated id.
    /// The recipes share factory number 1 and start locked.
    /// </summary>
    private static RecipeImporter Importer(params (Resource Output, double Amount, (Resource Input, double Amount)[] Inputs)[] recipes) =>
        new(
            new RecipeEntity(
            [
                .. recipes.Select(r => new RecipeEntity.Param((int)r.Output, (int)r.Output, r.Amount, 1, (int)Ore, 1, 1, 1, false)),
            ]),
            new RecipeInputListEntity(
            [
                .. recipes.SelectMany(recipe => recipe.Inputs.Select(input => (recipe.Output, input.Input, input.Amount)))
                    .Select((row, id) => new RecipeInputListEntity.Param(id, (int)row.Output, (int)row.Input, row.Amount, 1)),
            ]));
}
