/*
 * Builds two panels about the current event's badges. The standing one gets a controller, an
 * overview, one entry for each badge objective and, inside each entry, the milestones of the same
 * tier. The other celebrates a badge and is opened by a subscription to the current tier instead
 * of a button. Both draw on the same objectives, config and reward looks.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories.Badges.Views;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.EventFactories.Badges.Init;

/// <summary>Makes the panels about the current event's badges.</summary>
public sealed class EventBadgesFactory(
    SceneContext scene,
    EventBadgesConfig config,
    ConsumableBoostConfig boostConfig,
    ChestConfig chestConfig,
    ISceneManagementService scenes,
    EliteBadgeNotificationScheduler reminders,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    private RewardLooks Looks { get; } = new(boostConfig, chestConfig);

    public CurrentEventFactoryBadgesView CreateCurrentEventFactoryBadgesPanel(
        EventFactorySelectorModel events, Factory openFactory, ConsumableBoostInventory boosts,
        IReadOnlyList<EventObjectiveModel> objectives)
    {
        var panel = panels.CreatePanel(stackable: false, useDarkFader: true);
        var controller = Own(new CurrentEventFactoryBadgesController(panel, events, openFactory, EventBus, scenes, reminders));
        // IsOnMap is settled once, from the scene in which the panel is made: any scene but the
        // game scene counts as the map.
        var overview = SetupView(CurrentEventFactoryBadgesView.Template, view =>
            (view.Controller, view.Events, view.Config, view.IsOnMap) = (controller, events, config, CurrentScene != Scenes.Game));
        // Badge objectives become the entries, lowest tier first. The other objectives are matched
        // to them by BadgeTier, so a milestone whose tier has no badge objective is not shown.
        foreach (var badge in objectives.Where(objective => objective.IsBadgeObjective).OrderBy(objective => objective.BadgeTier))
        {
            var entry = SetupView(CurrentEventFactoryBadgeEntryView.Template, view =>
                (view.Objective, view.Events, view.Boosts, view.Looks, view.Config) = (badge, events, boosts, Looks, config));
            entry.SetParent(overview.BadgesParent);
            foreach (var milestone in objectives.Where(objective => !objective.IsBadgeObjective && objective.BadgeTier == badge.BadgeTier))
            {
                // The cast makes it a rule that an objective which is not a badge objective is a
                // WorkstationLevelEventObjectiveModel; another type would throw here.
                SetupView(EventBadgeMilestoneView.Template, view =>
                        (view.Objective, view.Config) = ((WorkstationLevelEventObjectiveModel)milestone, config))
                    .SetParent(entry.ObjectiveLayoutParent);
            }
        }

        return panelHelper.SetupStandingPanel(overview, panel);
    }

    /// <summary>The panel opens by itself whenever the event reaches a higher tier.</summary>
    public void CreateBadgeReceivedPanel(
        EventFactorySelectorModel events, ConsumableBoostInventory boosts, IReadOnlyList<EventObjectiveModel> objectives)
    {
        var panel = panels.CreatePanel();
        var received = SetupView(EventBadgeReceivedView.Template, view =>
            (view.Events, view.Objectives, view.Boosts, view.Looks, view.Config) = (events, objectives, boosts, Looks, config));
        panelHelper.SetupPanel(received, panel, received.ContinueButton);
        // Skip(1) passes over the tier held when the panel is made, so a badge from an earlier
        // session is not celebrated again. A change back to None, as when an event without a badge
        // follows, opens nothing.
        Own(events.CurrentEventBadge.Skip(1).Where(tier => tier != EventBadgeTier.None).Subscribe(_ => panel.Open()));
    }
}
