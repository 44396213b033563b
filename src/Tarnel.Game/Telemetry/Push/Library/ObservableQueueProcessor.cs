using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Runs each item's work in order of arrival, one at a time, while it is enabled. A failure does not stop the rest.</summary>
/// <param name="work">Gives one result for an item, or fails.</param>
/// <param name="replaces">Whether a waiting item (the first) is dropped when another (the second) arrives.</param>
public sealed class ObservableQueueProcessor<TItem, TResult>(Func<TItem, IObservable<TResult>> work, Func<TItem, TItem, bool> replaces)
    : IDisposable
{
    private readonly List<TItem> _waiting = [];
    private readonly Subject<TResult> _results = new();
    private readonly Subject<Exception> _failures = new();
    private readonly SerialDisposable _running = new();

    // Guards the waiting list and the processing flag only; the work and its observers run outside.
    private readonly Lock _gate = new();
    private bool _isProcessing;
    private bool _isEnabled;

    public IObservable<TResult> Results => _results;

    /// <summary>Apart from the results, because an error would end their subscription.</summary>
    public IObservable<Exception> Failures => _failures;

    /// <summary>Disabling lets the running item finish.</summary>
    public bool Enabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value)
            {
                return;
            }

            _isEnabled = value;
            ProcessQueue();
        }
    }

    public void Enqueue(TItem item)
    {
        lock (_gate)
        {
            _waiting.RemoveAll(waiting => replaces(waiting, item));
            _waiting.Add(item);
        }

        ProcessQueue();
    }

    public void Dispose() => _running.Dispose();

    private void ProcessQueue()
    {
        if (!_isEnabled || _running.IsDisposed)
        {
            return;
        }

        TItem item;
        lock (_gate)
        {
            if (_isProcessing || _waiting.Count == 0)
            {
                return;
            }

            _isProcessing = true;
            item = _waiting[0];
            _waiting.RemoveAt(0);
        }

        // The slot is taken first: work that ends at once starts the next item before Subscribe has returned.
        var subscription = new SingleAssignmentDisposable();
        _running.Disposable = subscription;
        subscription.Disposable = Observable.Defer(() => work(item))
            .Take(1)
            .IgnoreFailure(_failures.OnNext)
            .Subscribe(_results.OnNext, OnFinished);
    }

    private void OnFinished()
    {
        lock (_gate)
        {
            _isProcessing = false;
        }

        ProcessQueue();
    }
}
