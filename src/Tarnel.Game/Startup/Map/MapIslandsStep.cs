using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the island of each regular factory, with its purchase and its offline earnings.</summary>
public sealed class MapIslandsStep(
    MapConfig config,
    MapFactory maps,
    SlotsFactory slotsFactory,
    FactorySaleFactory sales,
    MapIdleEarnings idleEarnings) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        var payload = context.Payload;
        var slots = config.SupportedFactories.ToDictionary(
            factory => factory, factory => slotsFactory.CreateSlotsModel(payload.GetFactorySavegame(factory).SlotsSavegame));
        foreach (var factory in config.SupportedFactories)
        {
            maps.CreateMapCloud(context.Map.CloudParent);
            var sale = sales.CreateSale(payload, context.CurrentFactory, factory, slots);
            var idle = idleEarnings.CreateIdleModel(context, payload.GetFactorySavegame(factory));
            context.Islands[factory] = maps.SetupMapFactoryView(context.Map, context.CameraFocus, sale, slots[factory], idle);
        }

        if (context.Request.MapAction == MapAction.OpenTooltip)
        {
            context.Islands.GetValueOrDefault(context.FocusedFactory)?.Flash();
        }
    }
}
