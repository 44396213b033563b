/*
 * Describes a readable list whose additions, removals, moves, replacements and resets each arrive
 * on a separate stream, with small value records carrying the positions and values, so that a
 * subscriber can follow along without comparing whole lists.
 */
namespace Tarnel.Engine.Reactive;

/// <summary>A list that reports its changes, each after it has happened.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    IObservable<CollectionItem<T>> ObserveAdd();

    IObservable<CollectionItem<T>> ObserveRemove();

    IObservable<CollectionMove<T>> ObserveMove();

    IObservable<CollectionReplacement<T>> ObserveReplace();

    IObservable<Unit> ObserveReset();

    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}

public readonly record struct CollectionItem<T>(int Index, T Value);

public readonly record struct CollectionMove<T>(int OldIndex, int NewIndex, T Value);

public readonly record struct CollectionReplacement<T>(int Index, T OldValue, T NewValue);
