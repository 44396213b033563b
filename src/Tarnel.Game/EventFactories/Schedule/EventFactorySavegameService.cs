using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>
/// Makes the event factory's savegame on the first entry, and clears all that belongs to one event when the next is known.
/// </summary>
public sealed class EventFactorySavegameService(IEventBus eventBus, SavegameBuilder builder) : AbstractDisposable
{
    /// <summary>Serves this savegame, in place of any earlier one.</summary>
    public void Setup(PayloadSavegame payload)
    {
        Disposer.Clear();
        eventBus.Receive<EnterEventFactoryEvent>()
            .Subscribe(entry => AddEventFactorySavegame(payload, entry.Factory.Known()))
            .AddTo(Disposer);
        eventBus.Receive<NewEventScheduled>().Subscribe(_ => RemoveEventFactorySavegame(payload)).AddTo(Disposer);
    }

    private static void RemoveEventFactorySavegame(PayloadSavegame payload)
    {
        OrvDebug.LogFormat(OrvDebugCategory.EventFactory, "[Event Factory] Removing event factory savegame");

        // The open factory still watches these records, and would go on showing their super workers as busy.
        var factories = payload.AllFactoriesSavegame.AllEventFactories;
        foreach (var workstation in factories.SelectMany(saved => saved.SlotsSavegame.WorkstationsSavegame))
        {
            workstation.SuperWorkerId.Value = SuperWorker.None;
        }

        payload.AllFactoriesSavegame.ClearAllEventFactories();
        payload.HasBoughtEventBoostOfferOwnershipSavegame.IsPurchased.Value = false;

        var tutorials = payload.AllEventFactoryTutorialsSavegame;
        tutorials.WarehouseManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        tutorials.WorkstationManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        tutorials.MarketManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;

        foreach (var objective in payload.EventObjectivesSavegame.AllEventObjectives)
        {
            objective.IsCompleted.Value = false;
        }
    }

    private void AddEventFactorySavegame(PayloadSavegame payload, Factory factory)
    {
        if (payload.AllFactoriesSavegame.AllEventFactories.Count == 0)
        {
            OrvDebug.LogFormat(OrvDebugCategory.EventFactory, "[Event Factory] Adding new event factory savegame");
            payload.AllFactoriesSavegame.AddEventFactory(builder.CreateEventFactorySavegameData(factory, factoryStartsUnlocked: true));
        }
    }
}
