using Tarnel.Game.EventFactories.Announcements.Views;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.WorldMap.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.EventFactories.Announcements.Init;

/// <summary>Makes the event's bubble: over a regular factory it leads to the event, over the event's own it counts down.</summary>
public sealed class EventFactoryHudFactory(
    SceneContext scene,
    EventBadgesConfig config,
    HudFactory hud,
    MapEntryFactory mapEntries,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public void CreateEventFactoryBubbleView(EventFactorySelectorModel events, BaseSavegame savegame, ITutorialModel feature)
    {
        var payload = savegame.PayloadSavegame;
        var bubble = SetupView(EventFactoryBubbleView.Template, view =>
        {
            (view.Events, view.Factories) = (events, payload.AllFactoriesSavegame);
            view.OpenMap = mapEntries.CreateOpenMapButtonController(savegame, Factory.FoodEventFactory);
            view.IsUnlocked = payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState
                .CombineLatest(feature.IsCompleted, (map, hasEvents) => map == TutorialState.AfterTutorial && hasEvents);
        });
        hud.AddBubble(bubble, BubbleType.EventFactoryBubble);
    }

    /// <summary>Takes the bubble's place at the top of the column, where a regular factory has the bubble that leads here.</summary>
    public void CreateEventFactoryHudTimerView(EventFactorySelectorModel events, PanelController badgesPanel)
    {
        var timer = SetupView(EventFactoryHudTimerView.Template, view => (view.Events, view.Config) = (events, config));
        hud.AddBubble(timer, BubbleType.EventFactoryBubble).Named("EventBadges");
        panelHelper.SetupQuietOpenButton(timer.BadgesButton, badgesPanel);
    }
}
