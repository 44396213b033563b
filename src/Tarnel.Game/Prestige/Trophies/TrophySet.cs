namespace Tarnel.Game.Prestige.Trophies;

/// <summary>The ten trophies of one factory, in the order of its savegame.</summary>
public sealed class TrophySet(IReadOnlyList<TrophyEntry> entries) : IEnumerable<TrophyEntry>
{
    public int OwnedCount => entries.Count(entry => entry.IsOwned);

    public bool AllTrophiesUnlocked => entries.All(entry => entry.IsOwned);

    /// <summary>Fires at once, and then whenever a trophy is won or lost.</summary>
    public IObservable<Unit> OwnershipChanges => entries.Select(entry => entry.Ownership.IsPurchased).CombineLatest().AsUnit();

    public TrophyEntry this[Trophy trophy] => entries.First(entry => entry.Trophy == trophy);

    public IEnumerator<TrophyEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
