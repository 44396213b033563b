using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Slots.Init;

namespace Tarnel.Game.Presentation.WorldMap.Init;

/// <summary>The event as its island shows it.</summary>
/// <param name="Events">The current event.</param>
/// <param name="Feature">Completed once the player may join events.</param>
/// <param name="Slots">Of the event factory, once it has been entered.</param>
/// <param name="Idle">Of the event factory, once it has been entered.</param>
public sealed record EventIsland(EventFactorySelectorModel Events, ITutorialModel Feature, SlotsModel? Slots, IdleModel? Idle);

/// <summary>Makes the island of the event.</summary>
public sealed class MapEventIslandFactory(
    SceneContext scene,
    MapConfig config,
    VisualsForAllFactoriesConfig visuals,
    SlotsFactory slots,
    PanelHelperFactory panelHelper,
    VibrationService vibration) : AbstractFactory(scene)
{
    /// <param name="allBadges">Opens on a tap on the island.</param>
    /// <param name="currentBadges">Opens from its button.</param>
    public MapEventFactoryView CreateMapEventFactoryView(
        Node root, Factory currentFactory, EventIsland island, IVisibleController allBadges, IVisibleController currentBadges) =>
        SetupView(MapEventFactoryView.Template, view =>
        {
            view.SetParent(root);
            (view.EventBus, view.Config, view.Visuals, view.CurrentFactory, view.Vibration) =
                (EventBus, config, visuals, currentFactory, vibration);
            (view.Events, view.Feature, view.IdleModel, view.BadgesPanel) = (island.Events, island.Feature, island.Idle, currentBadges);
            panelHelper.SetupOpenButton(view.IslandButton, allBadges);
            if (island.Slots is { } filled)
            {
                slots.SetupFilledSlotsView(view.Slots, filled);
            }
        });
}
