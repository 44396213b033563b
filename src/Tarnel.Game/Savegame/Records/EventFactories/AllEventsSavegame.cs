namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>Every event that the player has met, oldest first.</summary>
public sealed class AllEventsSavegame(AllEventsSavegameData data)
{
    public ReactiveCollection<EventSavegame> AllEvents { get; } = Saved.List(data.AllEvents, entry => new EventSavegame(entry));

    public EventSavegame AddNewEvent(EventSavegameData newEvent) =>
        Saved.Add(data.AllEvents, newEvent, AllEvents, new EventSavegame(newEvent));

    public void ClearAllEvents()
    {
        data.AllEvents.Clear();
        AllEvents.Clear();
    }

    public EventSavegame? GetLatestEvent() => AllEvents.LastOrDefault();

    /// <summary>Of the events that have not ended, the one that ends last. A cheated event wins a tie.</summary>
    public EventSavegame? GetCurrentEventSavegame(DateTime utcNow) => AllEvents
        .Where(saved => saved.EndTime.ExpirationTime.Value > utcNow)
        .OrderByDescending(saved => saved.EndTime.ExpirationTime.Value)
        .ThenByDescending(saved => saved.IsCheatModified.Value)
        .FirstOrDefault();
}
