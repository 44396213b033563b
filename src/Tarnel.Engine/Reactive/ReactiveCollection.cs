using System.Collections.ObjectModel;
using System.Collections.Specialized;

namespace Tarnel.Engine.Reactive;

/// <summary>A list that reports each change after it has happened. Once disposed it still works as a list, but is silent.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T>? items = null) : ObservableCollection<T>(items ?? []), IDisposable
{
    private readonly Subject<NotifyCollectionChangedEventArgs> _changes = new();

    /// <summary>Every addition, removal, move, replacement and reset.</summary>
    public IObservable<NotifyCollectionChangedEventArgs> Changes => _changes;

    public IObservable<T> ObserveAdd() =>
        _changes.Where(change => change.Action == NotifyCollectionChangedAction.Add).Select(change => (T)change.NewItems![0]!);

    /// <summary>The count on subscribing, then every change of it.</summary>
    public IObservable<int> ObserveCount() => _changes.AsUnit().StartWith(Unit.Default).Select(_ => Count).DistinctUntilChanged();

    public void Dispose() => _changes.OnCompleted();

    protected override void OnCollectionChanged(NotifyCollectionChangedEventArgs e)
    {
        base.OnCollectionChanged(e);
        _changes.OnNext(e);
    }
}
