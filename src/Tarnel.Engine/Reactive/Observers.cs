namespace Tarnel.Engine.Reactive;

/// <summary>
/// The subscribers of a value, told in the order they came. A value goes to those who were there when it was sent and are still
/// there when their turn comes, and to none who came during it. Coming and leaving cost the same however many there are: a label's
/// text follows the language, so thousands come and go with every factory, and a copy of the whole list for each would be
/// megabytes of garbage.
/// </summary>
internal sealed class Observers<T> : IObservable<T>
{
    private readonly Lock _gate = new();
    private List<Entry?> _entries = [];
    private int _left;
    private int _sending;
    private bool _isCompleted;

    public IDisposable Add(IObserver<T> observer)
    {
        lock (_gate)
        {
            if (!_isCompleted)
            {
                var entry = new Entry(this, observer);
                _entries.Add(entry);
                return entry;
            }
        }

        observer.OnCompleted();
        return Disposable.Empty;
    }

    public IDisposable Subscribe(IObserver<T> observer) => Add(observer);

    public void OnNext(T value)
    {
        var entries = Begin(out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                entries[i]?.Observer?.OnNext(value);
            }
        }
        finally
        {
            End();
        }
    }

    /// <summary>Tells everyone that no more values come, and lets go of them; whoever comes later is told at once.</summary>
    public void OnCompleted()
    {
        List<Entry?> entries;
        lock (_gate)
        {
            if (_isCompleted)
            {
                return;
            }

            (_isCompleted, entries, _entries, _left) = (true, _entries, [], 0);
        }

        foreach (var entry in entries)
        {
            if (entry?.Leave() is { } observer)
            {
                observer.OnCompleted();
            }
        }
    }

    private List<Entry?> Begin(out int count)
    {
        lock (_gate)
        {
            _sending++;
            count = _entries.Count;
            return _entries;
        }
    }

    private void End()
    {
        lock (_gate)
        {
            _sending--;
            Compact();
        }
    }

    private void Remove(Entry entry)
    {
        lock (_gate)
        {
            if (entry.Index < _entries.Count && ReferenceEquals(_entries[entry.Index], entry))
            {
                _entries[entry.Index] = null;
                _left++;
                Compact();
            }
        }
    }

    /// <summary>
    /// Closes the gaps once they are half the list, but not under a delivery that is counting through it: in place, as one who waits
    /// for a single value comes and goes with every change.
    /// </summary>
    private void Compact()
    {
        if (_sending > 0 || _left * 2 < _entries.Count)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is { } entry)
            {
                entry.Index = kept;
                _entries[kept++] = entry;
            }
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
        _left = 0;
    }

    private sealed class Entry : IDisposable
    {
        private Observers<T>? _owner;

        private IObserver<T>? _observer;

        public Entry(Observers<T> owner, IObserver<T> observer)
        {
            (_owner, _observer, Index) = (owner, observer, owner._entries.Count);
        }

        public IObserver<T>? Observer => Volatile.Read(ref _observer);

        public int Index { get; set; }

        /// <summary>Ends the subscription and gives its observer, the first time.</summary>
        public IObserver<T>? Leave()
        {
            _owner = null;
            return Interlocked.Exchange(ref _observer, null);
        }

        public void Dispose()
        {
            var owner = _owner;
            if (Leave() is not null)
            {
                owner?.Remove(this);
            }
        }
    }
}
