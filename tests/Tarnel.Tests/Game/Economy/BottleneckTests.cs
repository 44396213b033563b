/*
 * Checks which link of a production chain the controller blames when goods run short. A case
 * reports shortages for three slots, may mark steel as not fully reimported, and then runs the
 * calculation, which writes type and resource into the model that the assertion reads. The reports
 * have to come first, because the verdict is worked out from what they gathered.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Economy;

public sealed class BottleneckTests : StageTest
{
    private readonly ProductionBottleneckModel _verdict = new();
    private readonly ProductionBottleneckController _controller;

    public BottleneckTests() => _controller = new(
        _verdict, new ResourceImporter(GameTables.Shared.Resources), new ReactiveProperty<int>(3), new Logger("Test", [], LogLevel.None));

    [Theory]
    [InlineData(0, 0, false, BottleneckType.None, Resource.Drill)]
    [InlineData(0, 5, false, BottleneckType.Workstation, Resource.Steel)]
    [InlineData(0, 5, true, BottleneckType.Warehouse, Resource.Steel)]
    [InlineData(5, 5, false, BottleneckType.Warehouse, Resource.IronOre)]
    public void A_shortage_is_followed_up_the_chain_to_its_cause(
        double missingOre, double missingSteel, bool steelDoesNotFit, BottleneckType type, Resource cause)
    {
        _controller.AddMissingResourceForWorkstation(Resource.Steel, Resource.IronOre, missingOre, sellsOutput: false, slot: 1);
        // Slot 2 makes steel too but sells it, so its 99 missing ore must not be taken for the
        // cause: with no steel missing the verdict stays None, and with 5 missing it names the
        // steel workstation.
        _controller.AddMissingResourceForWorkstation(Resource.Steel, Resource.IronOre, 99, sellsOutput: true, slot: 2);
        _controller.AddMissingResourceForWorkstation(Resource.Drill, Resource.Steel, missingSteel, sellsOutput: true, slot: 3);
        if (steelDoesNotFit)
        {
            _controller.AddResourceNotFullyReimported(Resource.Steel);
        }

        _controller.UpdateBottleneckCalculation();

        Assert.Equal((type, cause), (_verdict.BottleneckType.Value, _verdict.BottleneckResource.Value));
    }
}
