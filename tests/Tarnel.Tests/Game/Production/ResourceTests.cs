/*
 * Checks ResourceImporter against a table of four hand-written rows, so the expected answers can
 * be read straight off the constructor arguments. The tests ask by resource and by factory, and
 * all read the one importer built per test.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tests.Game.Production;

public sealed class ResourceTests
{
    private readonly ResourceImporter _resources = new(new ResourceEntity(
    [
        new(1, 0, true, 0, 1, true, 0),
        new(2, 2, false, 0, 1, true, 5),
        new(21, 0, true, 150, 1, false, 0),
        new(1001, 3, true, 0, 1000, true, 3),
    ]));

    [Fact]
    public void A_resource_answers_from_its_one_row_and_sells_for_its_sell_value_not_its_label()
    {
        var steel = _resources.GetResourceObject(Resource.Steel);

        Assert.Same(steel, _resources.GetResourceObject(Resource.Steel));
        // Steel's row holds a sell value of 2 and a label amount of 5; the two must not be mixed
        // up.
        Assert.Equal((2, 5, false, 2), (_resources.GetSellValue(Resource.Steel), _resources.GetRealSellValueLabelAmount(Resource.Steel),
            _resources.GetIsAvailableInWarehouse(Resource.Steel), steel.Id));
        Assert.Equal(150, _resources.GetCost((int)Resource.Aluminium));
        Assert.Throws<KeyNotFoundException>(() => _resources.GetSellValue(Resource.Can));
    }

    [Fact]
    public void Every_event_factory_shares_the_resources_of_factory_1000()
    {
        Assert.Equal([Resource.IronOre, Resource.Steel, Resource.Aluminium], _resources.GetResourcesOf(Factory.GeneralFactory));
        // The row names factory 1000, yet SpaceEventFactory gets it too, while GetFactory still
        // answers with FoodEventFactory.
        Assert.Equal([Resource.EF_Resource_01], _resources.GetResourcesOf(Factory.SpaceEventFactory));
        Assert.Equal(Factory.FoodEventFactory, _resources.GetFactory(Resource.EF_Resource_01));
        Assert.Equal([false, true], new[] { Resource.IronOre, (Resource)1001 }.Select(resource => resource.IsEventResource()));
    }
}
