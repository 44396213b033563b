/*
 * Has the selector model reload the latest saved event at construction and after each
 * EventFactoryDataUpdatedEvent, and sends the player to the general factory once an additive scene
 * closes over a completed event's factory.
 */
using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Keeps the current event up to date, and leaves a finished event's factory when the player comes back to it.</summary>
public sealed class EventFactorySelectorController : AbstractController
{
    public EventFactorySelectorController(
        EventFactorySelectorModel model, IEventBus eventBus, Factory factory, ISceneManagementService scenes)
    {
        eventBus.Receive<EventFactoryDataUpdatedEvent>().Subscribe(_ => model.UpdateCurrent()).AddTo(Disposer);
        model.UpdateCurrent();
        // The state is read only when the scene changes, so an event that runs out while its
        // factory is in view doesn't interrupt the player here.
        eventBus.Receive<ActiveSceneChangedEvent>()
            .Where(change => change is { NewActiveScene: Scenes.Game, WasAdditiveSceneClosed: true })
            .Where(_ => factory.IsEventFactory() && model.CurrentEventState.Value == EventFactoryState.Completed)
            .Subscribe(_ => scenes.LoadFactory(Factory.GeneralFactory))
            .AddTo(Disposer);
    }
}
