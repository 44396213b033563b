namespace Tarnel.Engine.Reactive;

/// <summary>
/// Owns disposables and disposes them in the order they were added. What is added too late is disposed at once. In a debug run, one
/// that grows past <see cref="MaxExpectedItems"/> says so with every further item, which is how a subscription made over and over
/// shows itself.
/// </summary>
public sealed class Disposer : IDisposable
{
    public const int MaxExpectedItems = 1000;

    private List<IDisposable> _items = [];

    public bool IsDisposed { get; private set; }

    public void Add(IDisposable item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (IsDisposed)
        {
            item.Dispose();
        }
        else
        {
            _items.Add(item);
            Tally(1);
            if (_items.Count > MaxExpectedItems && Stage.CurrentOrNone is { IsDebug: true })
            {
                Log.Error($"More than {MaxExpectedItems} items in Composite disposable _disposables");
                Log.Info($"Newly added item type: {item.GetType().Name}, item.ToString {item}");
            }
        }
    }

    /// <summary>Disposes one item early and forgets it.</summary>
    public void Remove(IDisposable item)
    {
        if (_items.Remove(item))
        {
            Tally(-1);
            item.Dispose();
        }
    }

    /// <summary>Disposes everything held, and stays usable.</summary>
    public void Clear()
    {
        if (_items.Count == 0)
        {
            return;
        }

        var items = _items;
        _items = [];
        Tally(-items.Count);
        foreach (var item in items)
        {
            Guard.Run(item, static item => item.Dispose());
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        Clear();
    }

    private static void Tally(int change) => Stage.CurrentOrNone?.OwnedDisposables += change;
}
