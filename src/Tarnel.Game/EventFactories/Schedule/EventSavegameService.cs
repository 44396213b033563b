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
    private static readonly TimeSpan LookoutInterval = TimeSpan.FromMinutes(10);

    /// <summary>Serves this savegame, in place of any earlier one.</summary>
    public void Setup(PayloadSavegame payload)
    {
        Disposer.Clear();
        var mapOpened = eventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.MapScene).AsUnit();

        // A window can stay open for days without a login, a pause or a look at the map.
        var lookout = Timers.Every(LookoutInterval).Where(_ => IsDoneWithLatestEvent(payload)).AsUnit();

        Observable.Merge(mapOpened, dispatcher.OnApplicationPauseLeave(), lookout)
            .Where(_ => authentication.IsAuthenticated.Value)
            .Merge(eventBus.Receive<DeviceLoginSuccessEvent>().AsUnit())
            .Subscribe(_ => backend.RequestEventFactoryData())
            .AddTo(Disposer);
        eventBus.Receive<AddCheatEventFactoryEvent>().Select(cheat => cheat.EventFactoryDto)
            .Merge(backend.ReceivedEventFactoryData.IfNotNull())
            .Subscribe(dto => OnEventDtoReceived(payload, dto))
            .AddTo(Disposer);
    }

    /// <summary>Whether the event is over, and no end screen waits that a new event would take away.</summary>
    private static bool IsDoneWithLatestEvent(PayloadSavegame payload) =>
        payload.AllEventsSavegame.GetLatestEvent() is { } latest
        && latest.EndTime.ExpirationTime.Value <= TimeService.UtcNow
        && (latest.HasSeenEventEndScreen.Value || payload.AllFactoriesSavegame.AllEventFactories.Count == 0);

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
