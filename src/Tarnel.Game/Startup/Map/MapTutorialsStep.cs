/*
 * Sets up the tutorial of entering the map and the one for buying a factory, both given the same
 * focus point on the map.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the tutorials of the first visit to the map and of the first factory for sale.</summary>
public sealed class MapTutorialsStep(FeatureTutorialFactory features, TutorialFactory tutorials) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        var focus = context.Map.TutorialFocusPoint;
        features.CreateEnterMapOnceTutorialMapController(context.CurrentFactory, context.CameraFocus, focus);

        // The indexer throws when the island is missing, so MapIslandsStep must have run and its
        // config must list this factory.
        var island = context.Islands[Factory.AutomotiveFactory];
        var buyFactory = features.CreateBuyFactoryTutorialController(
            context.CurrentFactory, island.Offer.Ownership, island.Offer.Price, island.Model, new TutorialPlacement(island.BuyButton));
        tutorials.CreateTutorialMapFocusController(buyFactory, focus, context.CameraFocus);
    }
}
