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
using Tarnel.Game.Savegame.Records.EventFactories;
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
        var waiting = new SerialDisposable().AddTo(Disposer);
        eventBus.Receive<AddCheatEventFactoryEvent>().Select(cheat => cheat.EventFactoryDto)
            .Merge(backend.ReceivedEventFactoryData.IfNotNull())
            .Subscribe(dto => OnEventDtoReceived(payload, dto, waiting))
            .AddTo(Disposer);
    }

    /// <summary>
    /// The event that is over and whose end screen a player who played it has yet to see. That screen needs the event's factory,
    /// and it stays about the last event, so the next one has to wait for it.
    /// </summary>
    private static EventSavegame? OwedEndScreen(PayloadSavegame payload) =>
        payload.AllEventsSavegame.GetLatestEvent() is { HasSeenEventEndScreen.Value: false } ended
        && ended.EndTime.ExpirationTime.Value <= TimeService.UtcNow
        && payload.AllFactoriesSavegame.AllEventFactories.Any(saved => saved.WasOpened)
            ? ended
            : null;

    private void OnEventDtoReceived(PayloadSavegame payload, EventFactoryDto dto, SerialDisposable waiting)
    {
        var record = payload.AllEventsSavegame.AllEvents.FirstOrDefault(saved => saved.EventID.Value == dto.Id);
        if (record is null)
        {
            // A new event wipes the event factory, so it has to wait until the player has left that.
            if (payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.IsEventFactory())
            {
                return;
            }

            // Told as soon as the end screen has closed, once that has led the player where it leads.
            if (OwedEndScreen(payload) is { } ended)
            {
                waiting.Disposable = ended.HasSeenEventEndScreen.Where(seen => seen)
                    .Take(1)
                    .DelayFrames(1)
                    .Subscribe(_ => OnEventDtoReceived(payload, dto, waiting));
                return;
            }

            waiting.Disposable = null;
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
