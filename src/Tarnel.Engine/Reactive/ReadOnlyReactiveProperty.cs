namespace Tarnel.Engine.Reactive;

/// <summary>
/// The latest value of a stream. Made without a starting value, it has none until the stream gives its first: until then
/// <see cref="Value"/> is the type's default and a subscriber waits for that first value. Dispose it to let go of the stream.
/// </summary>
public sealed class ReadOnlyReactiveProperty<T> : IReadOnlyReactiveProperty<T>, IDisposable
{
    private readonly ReactiveProperty<T> _latest;
    private readonly IDisposable _subscription;
    private readonly bool _distinct;

    /// <param name="source">The stream to follow.</param>
    /// <param name="initial">The value until the stream gives one.</param>
    /// <param name="distinct">False passes on repeats of the same value too.</param>
    public ReadOnlyReactiveProperty(IObservable<T> source, T initial, bool distinct = true)
        : this(source, initial, distinct, hasValue: true)
    {
    }

    // Made without a starting value by ToReadOnlyReactiveProperty. Of its own arity, so that a flag given as the starting value of a
    // property of flags is never taken for the distinct flag.
    internal ReadOnlyReactiveProperty(IObservable<T> source, T initial, bool distinct, bool hasValue)
    {
        _latest = new ReactiveProperty<T>(initial);
        _distinct = distinct;
        HasValue = hasValue;
        _subscription = source.Subscribe(Take);
    }

    /// <summary>False until the stream has given a value, when the property was made without a starting one.</summary>
    public bool HasValue { get; private set; }

    public T Value => _latest.Value;

    public IDisposable Subscribe(IObserver<T> observer) => HasValue ? _latest.Subscribe(observer) : _latest.Skip(1).Subscribe(observer);

    public void Dispose()
    {
        _subscription.Dispose();
        _latest.Dispose();
    }

    public override string ToString() => _latest.ToString();

    private void Take(T value)
    {
        if (!HasValue || !_distinct)
        {
            HasValue = true;
            _latest.SetValueAndForceNotify(value);
            return;
        }

        _latest.Value = value;
    }
}
