using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Login.Events;
using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>Decides when to ask the backend for the event, and keeps the saved list of events in step with its answers.</summary>
public sealed class EventSavegameService(
    EventFactoryBackendService backend,
    IDeviceAuthenticationService authentication,
    IDispatcher dispatcher,
    IEventBus eventBus,
    SavegameBuilder builder) : AbstractDisposable
{
    /// <summary>Serves this savegame, in place of any earlier one.</summary>
    public void Setup(PayloadSavegame payload)
    {
        Disposer.Clear();
        var mapOpened = eventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.MapScene).AsUnit();

        // Asked only on these occasions: there is no timer and no retry, and a failed request waits for the next one.
        Observable.Merge(mapOpened, dispatcher.OnApplicationPauseLeave())
            .Where(_ => authentication.IsAuthenticated.Value)
            .Merge(eventBus.Receive<DeviceLoginSuccessEvent>().AsUnit())
            .Subscribe(_ => backend.RequestEventFactoryData())
            .AddTo(Disposer);
        eventBus.Receive<AddCheatEventFactoryEvent>().Select(cheat => cheat.EventFactoryDto)
            .Merge(backend.ReceivedEventFactoryData.IfNotNull())
            .Subscribe(dto => OnEventDtoReceived(payload, dto))
            .AddTo(Disposer);
    }

    private void OnEventDtoReceived(PayloadSavegame payload, EventFactoryDto dto)
    {
        var record = payload.AllEventsSavegame.AllEvents.FirstOrDefault(saved => saved.EventID.Value == dto.Id);
        if (record is null)
        {
            // A new event wipes the event factory, so it has to wait until the player has left that.
            if (payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.IsEventFactory())
            {
                return;
            }

            eventBus.Publish(new NewEventScheduled());
            record = payload.AllEventsSavegame.AddNewEvent(builder.CreateEventSavegameData(dto.Id));
        }

        if (record.IsCheatModified.Value && !dto.CheatFlag)
        {
            OrvDebug.LogFormat(
                OrvDebugCategory.EventFactory, "[Event Factory] Current event flagged as cheated, skipping event udpate from server");
            return;
        }

        record.EventTheme.Value = dto.Theme;
        record.IsActive.Value = dto.IsActive;
        record.StartTime.ExpirationTime.Value = dto.StartTime;
        record.EndTime.ExpirationTime.Value = dto.EndTime;
        record.IsCheatModified.Value = dto.CheatFlag;
        eventBus.Publish(new EventFactoryDataUpdatedEvent());
    }
}
