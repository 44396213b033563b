/*
 * Builds the map scene in steps that feed one another. The highlight model goes into the map view,
 * the map view supplies the camera's limits and its shown signal, and the focus model returned
 * with the camera goes into each island, so the calls have to run in that order. Islands take
 * their highlight from the map view rather than as an argument, which keeps them all on the one
 * model.
 */
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Presentation.WorldMap.Init;

/// <summary>Makes the map, its camera and the islands of the regular factories.</summary>
public sealed class MapFactory(
    SceneContext scene,
    MapConfig config,
    VisualsForAllFactoriesConfig visuals,
    CameraMovementFactory cameras,
    HudFactory hud,
    SlotsFactory slots,
    PurchaseFactory purchases,
    VibrationService vibration) : AbstractFactory(scene)
{
    private const float CloudMargin = 200;

    public HighlightedFactoryIslandModel CreateSelectedFactoryIslandModel(Factory selected) =>
        Own(new HighlightedFactoryIslandModel(selected));

    public MapView SetupMapView(HighlightedFactoryIslandModel highlight) =>
        SetupView(MapView.Template, view => (view.Config, view.Highlight) = (config, highlight));

    public void SetupCloseButton() => hud.SetupSceneCloseButton(SetupView(MapCloseView.Template).CloseButton);

    /// <summary>Hands the camera to the player, on the given anchor, and returns the model that sends it elsewhere.</summary>
    public MapCameraFocusModel SetupMapCamera(MapView map, Node anchor, CameraMovementModel movement)
    {
        // The anchor's position is read once, here; the controller jumps the camera to it while
        // being constructed, before the map shows.
        var focus = Own(new MapCameraFocusModel(anchor.WorldPosition));
        // The ends and the farthest zoom go in as delegates, so they are worked out when the
        // camera asks, not fixed at setup.
        var camera = cameras.CreateFreeCamera(
            map.Bounds,
            config.Scroll,
            config.Zoom,
            HudView.BarHeight,
            topBetween: (_, _) => map.TopEnd(SceneRoot.Camera.PixelsPerUnit),
            bottomEnd: () => map.SouthernEnd,
            farthestOut: () => map.FarthestZoom);
        Own(new MapCameraController(camera, SceneRoot.Camera, focus, movement, map.Shown));
        return focus;
    }

    /// <summary>
    /// A negative edge makes Shrink grow the rectangle, so the clouds' area reaches 200 pixels past
    /// the sea along one axis and stops 200 short of it along the other.
    /// </summary>
    public void CreateMapCloud(Node parent) =>
        parent.Add(CloudMovementView.Create(config.Sea.Shrink(new Edges(-CloudMargin, CloudMargin))));

    public MapFactoryView SetupMapFactoryView(
        MapView map,
        MapCameraFocusModel camera,
        FactorySale sale,
        SlotsModel filledSlots,
        IdleModel idle,
        OwnershipModel? previousOwnership = null)
    {
        var island = SetupView(MapFactoryView.Template, view =>
        {
            // ForFactory decides where the island stands, while SelectedFactory is the one open
            // under the map; where the view finds both equal, it shows the outline and hides the
            // idle cash.
            view.SetParent(map.GetFactoryButtonParent(sale.Model.ForFactory));
            (view.EventBus, view.Config, view.Visuals, view.CurrentFactory) = (EventBus, config, visuals, sale.Model.SelectedFactory);
            (view.Model, view.Offer, view.Highlight, view.IdleModel) = (sale.Model, sale.Offer, map.Highlight, idle);
            (view.CameraFocus, view.FocusAnchor) = (camera, map.GetFactoryFocusAnchor(sale.Model.ForFactory));
            view.Controller = Own(new MapFactoryController(sale.Model, sale.Controller, map.Highlight, vibration));
            view.PreviousOwnership = previousOwnership;
        });
        // The slots and the purchase view live inside the island, so they can only be filled once
        // it has been set up.
        slots.SetupFilledSlotsView(island.Slots, filledSlots);

        // The factory is paid for with the cash of the one whose workstations open it.
        var offer = sale.Offer;
        purchases.SetupPurchaseView(island.Purchase, offer.Price, offer.Purchase, offer.Ownership, sale.Model.ConditionFactory);
        return island;
    }
}
