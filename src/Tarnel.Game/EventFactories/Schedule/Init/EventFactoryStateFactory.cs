/*
 * Builds the selector model over the events savegame together with a controller that works on it,
 * and separately a controller for the badges' completion time, all owned by the scene and so
 * disposed at its teardown.
 */
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Game.EventFactories.Schedule.Init;

/// <summary>Gives a scene its view of the current event.</summary>
public sealed class EventFactoryStateFactory(SceneContext scene, ISceneManagementService scenes, ITimeService time) : AbstractFactory(scene)
{
    public EventFactorySelectorModel CreateEventFactorySelector(AllEventsSavegame savegame, Factory currentFactory)
    {
        var model = Own(new EventFactorySelectorModel(savegame));
        // Only the model is returned, so the scene's ownership is the one hold this class keeps on
        // the controller.
        Own(new EventFactorySelectorController(model, EventBus, currentFactory, scenes));
        return model;
    }

    public void CreateEventBadgeCompletionTimeController(EventFactorySelectorModel events) =>
        Own(new EventBadgeCompletionTimeController(events, time));
}
