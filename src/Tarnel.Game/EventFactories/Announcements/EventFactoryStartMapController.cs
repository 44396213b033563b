/*
 * Opens the panel and turns the camera to the island when the start becomes unseen, and closes the
 * panel when it no longer is. Both subscriptions share the announced event, which is marked as
 * seen only when the map scene closes, not when the panel does.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.WorldMap;

namespace Tarnel.Game.EventFactories.Announcements;

/// <summary>Announces a running event on the map and turns the camera to its island. Leaving the map makes that the last time.</summary>
public sealed class EventFactoryStartMapController : AbstractController
{
    public EventFactoryStartMapController(
        EventFactorySelectorModel events, ITutorialModel feature, PanelController panel, MapCameraFocusModel camera, Node island,
        IEventBus eventBus)
    {
        EventFactoryDataModel? announced = null;
        events.IsStartUnseen(feature).Subscribe(isUnseen =>
        {
            if (!isUnseen)
            {
                panel.Close(CloseSource.UiInteraction);
                return;
            }

            announced = events.CurrentEvent.Value;
            panel.Open();
            camera.SetFocusPoint(island.WorldPosition, jumpToFocus: false);
        }).AddTo(Disposer);
        // Marks the event that was announced, even if another has become current since; without an
        // announcement nothing is marked.
        eventBus.Receive<ClosingMapSceneEvent>().Subscribe(_ => announced?.SetStartTutorialComplete()).AddTo(Disposer);
    }
}
