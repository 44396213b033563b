/*
 * Builds the event's part of the map in two stages around a single yield. The first makes the
 * badge panels and leaves the badge total and badge screen in the context, where MapSocialStep
 * picks them up; the second makes the island and its tutorials. It leans on earlier steps: the map
 * and camera focus come from MapShellStep, and the skills, campaigns and boost that the idle
 * earnings read come from MapSkillsStep.
 */
using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.EventFactories.Announcements.Init;
using Tarnel.Game.EventFactories.Badges.Init;
using Tarnel.Game.EventFactories.Objectives.Init;
using Tarnel.Game.EventFactories.Schedule.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Map;

/// <summary>
/// Makes the event's badge screens in one frame, and its island and the announcements of its start and end in the next.
/// </summary>
public sealed class MapEventStep(
    EventFactoryStateFactory eventStates,
    EventObjectiveFactory objectives,
    EventBadgesFactory badges,
    TotalEventBadgesFactory totalBadges,
    EventMapUiFactory mapUi,
    MapEventIslandFactory islands,
    EventFactoryTutorialFactory tutorials,
    ConsumableBoostsFactory boosts,
    SlotsFactory slots,
    PanelFactory panels,
    MapIdleEarnings idleEarnings) : IStagedMapStep
{
    public IEnumerable<Unit> RunInStages(MapBuildContext context)
    {
        var (payload, map, factory) = (context.Payload, context.Map, context.CurrentFactory);
        var events = eventStates.CreateEventFactorySelector(payload.AllEventsSavegame, factory);

        var allBadges = panels.CreatePanel();
        context.TotalBadges = totalBadges.CreateTotalEventBadgesAmountModel(events, payload.AllEventsSavegame);
        // The panel takes the focused factory, the one the map was asked to show, while the
        // selector and the island take the one open under the map.
        context.BadgesScreen = mapUi.CreateEventBadgesPanelView(allBadges, events, context.TotalBadges, context.FocusedFactory);
        var currentBadges = badges.CreateCurrentEventFactoryBadgesPanel(
            events,
            factory,
            boosts.CreateConsumableBoostBundles(payload.AllConsumableBoostsSavegame),
            objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame));
        // Ends the frame. The locals above live on in the iterator, so the island made next can
        // still be handed both badge panels.
        yield return Unit.Default;

        var feature = tutorials.CreateFeatureTutorialModel(factory);
        // An event without a savegame gets an island with neither slots nor idle earnings; the
        // selector and the feature tutorial are passed either way.
        var island = payload.FindFactorySavegame(Factory.FoodEventFactory) is { } saved
            ? EventIslandOf(saved)
            : new EventIsland(events, feature, Slots: null, Idle: null);
        var view = islands.CreateMapEventFactoryView(map.EventFactoryRoot, factory, island, allBadges, currentBadges.Controller.Panel);

        tutorials.CreateEventFactoryStartArrowTutorial(events, feature, view.EnterButton);
        tutorials.CreateOpenFactoryArrowTutorial(events, currentBadges.EnterButton, payload.AllFactoriesSavegame);
        tutorials.CreateEventStartTutorial(events, context.CameraFocus, map.GetFactoryFocusAnchor(Factory.FoodEventFactory), feature);
        tutorials.CreateEventEndTutorial(events, payload.AllFactoriesSavegame, factory);

        EventIsland EventIslandOf(FactorySavegame saved)
        {
            // One slots model goes to both the island and the idle earnings, so both work from the
            // same slots.
            var column = slots.CreateSlotsModel(saved.SlotsSavegame);
            return new EventIsland(events, feature, column, idleEarnings.CreateIdleModel(context, saved, column));
        }
    }
}
