using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;

namespace Tarnel.Tests.Game.Recipes;

public sealed class RecipeImporterTests
{
    private const Resource Ore = Resource.IronOre;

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
        Assert.Empty(importer.GetInputsForRecipe(Ore));
    }

    [Fact]
    public void Recipes_that_need_each_other_fail_instead_of_hanging()
    {
        var importer = Importer((Resource.Steel, 1, [(Resource.Can, 1)]), (Resource.Can, 1, [(Resource.Steel, 1)]));

        Assert.Throws<InvalidOperationException>(() => importer.GetInputsForRecipe(Resource.Can));
    }

    private static RecipeImporter Importer(params (Resource Output, double Amount, (Resource Input, double Amount)[] Inputs)[] recipes) =>
        new(
            new RecipeEntity(
            [
                .. recipes.Select(r => new RecipeEntity.Param((int)r.Output, (int)r.Output, r.Amount, 1, (int)Ore, 1, 1, 1, false)),
            ]),
            new RecipeInputListEntity(
            [
                .. from recipe in recipes
                   from input in recipe.Inputs
                   select new RecipeInputListEntity.Param(0, (int)recipe.Output, (int)input.Input, input.Amount, 1),
            ]));
}
