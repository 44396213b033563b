using System.Collections.ObjectModel;

namespace Tarnel.Engine.Reactive;

/// <summary>A list that reports each change after it has been made. Once disposed it still works as a list, but is silent.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T>? items = null) : Collection<T>(new List<T>(items ?? [])), IDisposable
{
    private readonly Subject<T> _added = new();
    private readonly Subject<Unit> _changed = new();

    public IObservable<T> ObserveAdd() => _added;

    /// <summary>Every addition, removal, replacement and clearing.</summary>
    public IObservable<Unit> ObserveChange() => _changed;

    public void Dispose()
    {
        _added.OnCompleted();
        _changed.OnCompleted();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(item);
        _changed.OnNext(Unit.Default);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        _changed.OnNext(Unit.Default);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        _changed.OnNext(Unit.Default);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        _changed.OnNext(Unit.Default);
    }
}
