using System.Collections.ObjectModel;

namespace Tarnel.Engine.Reactive;

/// <summary>A list that reports its changes. Once disposed it still works as a list, but is silent.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T>? items = null)
    : Collection<T>(new List<T>(items ?? [])), IReadOnlyReactiveCollection<T>, IDisposable
{
    private readonly Subject<CollectionItem<T>> _added = new();
    private readonly Subject<CollectionItem<T>> _removed = new();
    private readonly Subject<CollectionMove<T>> _moved = new();
    private readonly Subject<CollectionReplacement<T>> _replaced = new();
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<int> _counts = new();

    public IObservable<CollectionItem<T>> ObserveAdd() => _added;

    public IObservable<CollectionItem<T>> ObserveRemove() => _removed;

    public IObservable<CollectionMove<T>> ObserveMove() => _moved;

    public IObservable<CollectionReplacement<T>> ObserveReplace() => _replaced;

    public IObservable<Unit> ObserveReset() => _reset;

    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? Observable.Defer(() => _counts.StartWith(Count)) : _counts;

    public void Move(int oldIndex, int newIndex)
    {
        var item = this[oldIndex];
        base.RemoveItem(oldIndex);
        base.InsertItem(newIndex, item);
        _moved.OnNext(new(oldIndex, newIndex, item));
    }

    public void Dispose()
    {
        _added.OnCompleted();
        _removed.OnCompleted();
        _moved.OnCompleted();
        _replaced.OnCompleted();
        _reset.OnCompleted();
        _counts.OnCompleted();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(new(index, item));
        _counts.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        var item = this[index];
        base.RemoveItem(index);
        _removed.OnNext(new(index, item));
        _counts.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        _replaced.OnNext(new(index, old, item));
    }

    protected override void ClearItems()
    {
        var hadItems = Count > 0;
        base.ClearItems();
        _reset.OnNext(Unit.Default);
        if (hadItems)
        {
            _counts.OnNext(0);
        }
    }
}
