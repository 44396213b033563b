using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the island of each regular factory, with its purchase and its offline earnings, a few a frame.</summary>
public sealed class MapIslandsStep(
    MapConfig config,
    MapFactory maps,
    SlotsFactory slotsFactory,
    FactorySaleFactory sales,
    MapIdleEarnings idleEarnings) : IStagedMapStep
{
    /// <summary>How many islands are made in a frame; a first opening takes up to 5 ms for each.</summary>
    public const int IslandsPerFrame = 3;

    public IEnumerable<Unit> RunInStages(MapBuildContext context)
    {
        var payload = context.Payload;
        var slots = config.SupportedFactories.ToDictionary(
            factory => factory, factory => slotsFactory.CreateSlotsModel(payload.GetFactorySavegame(factory).SlotsSavegame));
        MapFactoryView? previous = null;
        foreach (var (index, factory) in config.SupportedFactories.Index())
        {
            if (index > 0 && index % IslandsPerFrame == 0)
            {
                yield return Unit.Default;
            }

            maps.CreateMapCloud(context.Map.CloudParent);
            var sale = sales.CreateSale(payload, context.CurrentFactory, factory, slots);
            var idle = idleEarnings.CreateIdleModel(context, payload.GetFactorySavegame(factory), slots[factory]);
            previous = context.Islands[factory] = maps.SetupMapFactoryView(
                context.Map, context.CameraFocus, sale, slots[factory], idle, previous?.Offer.Ownership);
        }

        // Opened from a button that names a factory, the map lights that island up once it stands, without taking the highlight
        // from the island that holds it.
        if (context.Request.MapAction == MapAction.OpenTooltip)
        {
            context.Islands.GetValueOrDefault(context.FocusedFactory)?.Flash();
        }
    }
}
