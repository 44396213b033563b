/*
 * Turns the event buttons of the options panel into edits of the latest event in the savegame. A
 * start or stop button goes through Reschedule, which checks that the event may be moved, to
 * ScheduleStart or ScheduleEnd, which work out the new times, and on to Move, which writes them
 * and publishes an update. That update comes back to the subscription in the constructor, which
 * shows the badge tier again. AddNewEvent closes the latest event by the same Move, then publishes
 * a request for the new one.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Makes local events and moves their start and end. Their cheat flag keeps the backend from overwriting them.</summary>
public sealed class EventFactoryCheats : AbstractCheats
{
    private static readonly TimeSpan NewEventLead = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RescheduleLead = TimeSpan.FromSeconds(5);

    private readonly DebugOptions _options;
    private readonly AllEventsSavegame _events;
    private readonly PayloadSavegame _payload;
    private readonly EventFactorySelectorModel _selector;
    private readonly IEventBus _eventBus;

    public EventFactoryCheats(
        DebugOptions options, PayloadSavegame payload, EventFactorySelectorModel selector, EventFactoryBackendService backend,
        IEventBus eventBus)
    {
        var events = payload.AllEventsSavegame;
        (_options, _payload, _events, _selector, _eventBus) = (options, payload, events, selector, eventBus);

        On(options.AddNewEvent, AddNewEvent);
        On(options.ScheduleEventStart, () => Reschedule(ScheduleStart));
        On(options.ScheduleEventStop, () => Reschedule(ScheduleEnd));
        // An edit of the tier goes straight into the latest event, and is dropped when there is
        // none.
        On(options.EventBadgeTier.Edits, tier => events.GetLatestEvent()?.UnlockedBadgeTier.Value = tier);
        On(options.LogEventsFromSavegame, LogEvents);
        On(options.ClearEventCheatFlag, ClearCheatFlag);
        On(options.ClearAllEventsInSavegame, () =>
        {
            events.ClearAllEvents();
            Report(" All Events cleared inside savegame:");
        });
        On(options.RequestEventsData, () =>
        {
            Report(" Requesting event factory data from backend");
            backend.RequestEventFactoryData();
        });

        // Move publishes this same update event, so a cheat refreshes the shown tier just as fresh
        // backend data or the read button does.
        On(eventBus.Receive<EventFactoryDataUpdatedEvent>().AsUnit().Merge(options.ReadEventsFromSavegame), _ => ReadLatestEvent());
        On(selector.CurrentEvent.IfNotNull().SelectMany(current => current.EventState), state => Report($"Event State: {state}"));
        // Shows the tier already in the savegame, without waiting for the first update.
        ReadLatestEvent();
    }

    private static void Report(string message) => OrvDebug.Log(OrvDebugCategory.EventFactory, $"[Event Factory] {message}");

    private static TimeSpan LengthOf(EventSavegame saved) => saved.EndTime.ExpirationTime.Value - saved.StartTime.ExpirationTime.Value;

    private void ReadLatestEvent()
    {
        if (_events.GetLatestEvent() is { } latest)
        {
            _options.EventBadgeTier.Show(latest.UnlockedBadgeTier.Value);
        }
    }

    private void AddNewEvent()
    {
        // The game takes no new event while the player is in the event factory, which the new event would wipe under him: the cheat
        // would end the running event and add none in its place.
        if (_payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.IsEventFactory())
        {
            Report("Leave the event factory before adding an event");
            return;
        }

        var now = TimeService.UtcNow;
        var latest = _events.GetLatestEvent();
        if (latest is not null)
        {
            latest.HasSeenEventStartScreen.Value = latest.HasSeenEventEndScreen.Value = true;
            // Ends the event now and puts its start back by its own length: at 12:00 an event of
            // one hour becomes 11:00 to 12:00. The length is taken before Move overwrites the
            // times it is computed from.
            Move(latest, now - LengthOf(latest), now, isActive: false);
        }

        // The new event starts five minutes from now, and its chosen length counts from that
        // start: at 12:00 with 30 minutes it runs from 12:05 to 12:35.
        var start = now + NewEventLead;
        var end = start.AddMinutes(_options.LenghtInMinutes.Value);
        // The new ID is one above that of the latest event, so 7 is followed by 8. Without a
        // latest event the sum is null, and the ID falls back to 0.
        _eventBus.Publish(new AddCheatEventFactoryEvent(
            new EventFactoryDto(latest?.EventID.Value + 1 ?? 0, _options.EventTheme.Value, IsActive: true, start, end, CheatFlag: true)));
    }

    /// <summary>
    /// Only an event that carries the cheat flag is moved, and only while the selector has a
    /// current event. A latest event without the flag matches no case, so nothing is changed or
    /// logged.
    /// </summary>
    private void Reschedule(Action<EventSavegame, DateTime> schedule)
    {
        switch (_events.GetLatestEvent())
        {
            case null:
                Report("No current event in savegame");
                break;
            case { IsCheatModified.Value: true } when _selector.CurrentEvent.Value is null:
                Report("No current event in event selector model");
                break;
            case { IsCheatModified.Value: true } latest:
                schedule(latest, TimeService.UtcNow);
                break;
        }
    }

    private void ScheduleStart(EventSavegame saved, DateTime now)
    {
        // Both screens count as unseen again, since the event is about to start anew.
        saved.HasSeenEventStartScreen.Value = saved.HasSeenEventEndScreen.Value = false;
        // The length is kept: at 12:00:00 an event of one hour is set to 12:00:05 until 13:00:05.
        Move(saved, now + RescheduleLead, now + RescheduleLead + LengthOf(saved), isActive: true);
    }

    private void ScheduleEnd(EventSavegame saved, DateTime now)
    {
        (saved.HasSeenEventStartScreen.Value, saved.HasSeenEventEndScreen.Value) = (true, false);
        // The start goes into the past, so that the event is already under way and has five
        // seconds left: at 12:00:00 an event of one hour is set to 11:00:00 until 12:00:05.
        Move(saved, now - LengthOf(saved), now + RescheduleLead, isActive: true);
    }

    /// <summary>
    /// Flags the event as modified by a cheat whatever it was before. The times and flags are all
    /// written before the update is published, so that its receivers read the finished state.
    /// </summary>
    private void Move(EventSavegame saved, DateTime start, DateTime end, bool isActive)
    {
        (saved.StartTime.ExpirationTime.Value, saved.EndTime.ExpirationTime.Value) = (start, end);
        (saved.IsCheatModified.Value, saved.IsActive.Value) = (true, isActive);
        _eventBus.Publish(new EventFactoryDataUpdatedEvent());
    }

    private void LogEvents()
    {
        Report(_events.AllEvents.Count == 0 ? "No Events stored in the savegame" : "Events from the savegame:");
        foreach (var saved in _events.AllEvents)
        {
            Log.Info(saved.ToString());
        }
    }

    /// <summary>
    /// Once the flag is gone, Reschedule leaves the event alone.
    /// </summary>
    private void ClearCheatFlag()
    {
        var latest = _events.GetLatestEvent();
        latest?.IsCheatModified.Value = false;
        Report(latest is null ? "No current event" : "Cleared cheat flag inside current event");
    }
}
