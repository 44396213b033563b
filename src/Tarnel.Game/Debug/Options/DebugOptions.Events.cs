/*
 * Declares the options panel's entries for local test events. Categories finds public properties
 * of an entry type by reflection, so declaring one here is enough to give it a control. The
 * entries hold values or pass presses on, and none of them touches an event itself.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.EventFactories;

namespace Tarnel.Game.Debug.Options;

// Local test events.
public sealed partial class DebugOptions
{
    private const string EventCategory = "Event Factory";
    private const string EventDeveloperCategory = "Event Factory Dev Cheats";
    /// <summary>
    /// Entries share a tab only if their category text is exactly equal; a difference in case alone
    /// makes a second tab, although the sorting ignores case.
    /// </summary>
    private const string DefaultCategory = "Default";

    public DebugChoice<EventTheme> EventTheme { get; } = new(EventCategory, "Event Theme");
    public DebugInteger LenghtInMinutes { get; } = new(EventCategory, "Event Length in Minutes", 10);
    public DebugButton AddNewEvent { get; } = new(EventCategory, "Add Local Event With Selected Theme");
    public DebugButton ScheduleEventStart { get; } = new(EventCategory, "Schedule start in 5 seconds");
    public DebugButton ScheduleEventStop { get; } = new(EventCategory, "Schedule end in 5 seconds");
    public DebugChoice<EventBadgeTier> EventBadgeTier { get; } = new(EventCategory, "Change badge tier");

    public DebugButton LogEventsFromSavegame { get; } = new(EventDeveloperCategory);
    public DebugButton ClearAllEventsInSavegame { get; } = new(EventDeveloperCategory);
    public DebugButton RequestEventsData { get; } = new(EventDeveloperCategory);
    public DebugButton ClearEventCheatFlag { get; } = new(EventDeveloperCategory);

    public DebugButton ReadEventsFromSavegame { get; } = new(DefaultCategory);
}
