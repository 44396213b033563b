namespace Tarnel.Engine.Reactive;

/// <summary>A value that tells its subscribers when it changes. Once disposed it still holds and stores values, but is silent.</summary>
/// <param name="initial">The value to start with.</param>
/// <param name="writeBack">Stores each new value elsewhere, before any subscriber hears of it.</param>
public sealed class ReactiveProperty<T>(T initial, Action<T>? writeBack = null) : IReactiveProperty<T>, IDisposable
{
    private readonly Observers<T> _changes = new();
    private T _value = initial;
    private bool _isDisposed;

    public ReactiveProperty()
        : this(default!)
    {
    }

    public T Value
    {
        get
        {
            if (_isDisposed)
            {
                DisposedPropertyWatch.ReportRead(typeof(T));
            }

            return _value;
        }

        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value))
            {
                SetValueAndForceNotify(value);
            }
        }
    }

    public void SetValueAndForceNotify(T value)
    {
        _value = value;
        writeBack?.Invoke(value);
        _changes.OnNext(value);
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // Subscribed first, so that a change made while handling the first value is not missed.
        var subscription = _changes.Add(observer);
        if (!_isDisposed)
        {
            observer.OnNext(_value);
        }

        return subscription;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _changes.OnCompleted();
    }

    public override string ToString() => $"{_value}";
}
