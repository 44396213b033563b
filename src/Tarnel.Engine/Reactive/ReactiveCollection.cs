using System.Collections.ObjectModel;

namespace Tarnel.Engine.Reactive;

/// <summary>A list that reports each item after it has been added. Once disposed it still works as a list, but is silent.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T>? items = null) : Collection<T>(new List<T>(items ?? [])), IDisposable
{
    private readonly Subject<T> _added = new();

    public IObservable<T> ObserveAdd() => _added;

    public void Dispose() => _added.OnCompleted();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(item);
    }
}
