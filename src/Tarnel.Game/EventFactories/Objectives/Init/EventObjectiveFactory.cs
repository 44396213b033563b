/*
 * Builds the event's objectives in three calls that rely on each other: first the models from
 * table and savegame, then the completion controller, then the requirement controllers. Each
 * requirement controller turns a stream of booleans into Complete on its model, and the completion
 * controller reacts to that by paying. What is made here is handed to Own.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives.Init;

/// <summary>Makes the objectives of the event, and what completes and pays them.</summary>
public sealed class EventObjectiveFactory(SceneContext scene, EventObjectiveImporter importer) : AbstractFactory(scene)
{
    /// <summary>
    /// The table decides which objectives exist and in what order; an id without a saved record
    /// makes First throw.
    /// </summary>
    public List<EventObjectiveModel> CreateEventObjectiveModels(EventObjectivesSavegame savegame) =>
        [.. importer.GetObjectiveIds().Select(id => Own(CreateModel(savegame.AllEventObjectives.First(saved => saved.ObjectiveId == id))))];

    /// <summary>Has to exist before the requirement controllers, which may complete an objective at once.</summary>
    public void CreateEventObjectiveCompletionController(
        IEnumerable<EventObjectiveModel> objectives,
        RewardProcessorFacade rewards,
        EventFactorySelectorModel events,
        CurrencyReceivedViewController received,
        ConsumableBoostInventory boosts) => Own(new EventObjectiveCompletionController(objectives, rewards, events, received, boosts));

    public void CreateRequirementControllers(
        IReadOnlyList<EventObjectiveModel> objectives, EventProgress progress, EventFactorySelectorModel events)
    {
        // Several objectives may carry the Gold tier, so the badge flag is needed to pick the one
        // that elite hangs on.
        var gold = objectives.First(objective => objective is { IsBadgeObjective: true, BadgeTier: EventBadgeTier.Gold });
        foreach (var objective in objectives)
        {
            // The elite stream is evaluated on subscribing and again when gold's flag changes, not
            // as time passes: gold completed at 86400 seconds of play time yields elite, at 86401
            // it doesn't.
            Own(new RequirementController(objective, objective switch
            {
                WorkstationLevelEventObjectiveModel workstation => progress.HasWorkstationLevel(workstation.Slot, workstation.Level),
                { RequirementType: RequirementType.AllManagers } => progress.HasAllManagers,
                { RequirementType: RequirementType.MaxAll } => progress.HasMaxedEverything(),
                { RequirementType: RequirementType.Elite } => gold.IsCompleted.Select(isGold =>
                    isGold && events.CurrentEvent.Value is { IsWithinEliteDay: true }),
                _ => throw new ArgumentException(
                    $"No Controller found for RequirementType [{objective.RequirementType}]", "model"),
            }));
        }
    }

    /// <summary>
    /// Requirement types are checked here, so an unsupported one throws before a controller is made
    /// for it.
    /// </summary>
    private EventObjectiveModel CreateModel(ObjectiveSavegame savegame) => importer.GetRequirementType(savegame.ObjectiveId) switch
    {
        RequirementType.WorkstationLevel => new WorkstationLevelEventObjectiveModel(savegame, importer, importer),
        RequirementType.AllManagers or RequirementType.MaxAll or RequirementType.Elite => new EventObjectiveModel(savegame, importer),
        var type => throw new ArgumentOutOfRangeException(nameof(savegame), $"RequirementType [{type}] is not supported"),
    };
}
