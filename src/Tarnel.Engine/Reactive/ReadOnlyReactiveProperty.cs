namespace Tarnel.Engine.Reactive;

/// <summary>The latest value of a stream. Dispose it to let go of the stream.</summary>
public sealed class ReadOnlyReactiveProperty<T> : IReadOnlyReactiveProperty<T>, IDisposable
{
    private readonly ReactiveProperty<T> _latest;
    private readonly IDisposable _subscription;

    /// <param name="source">The stream to follow.</param>
    /// <param name="initial">The value until the stream gives one.</param>
    /// <param name="distinct">False passes on repeats of the same value too.</param>
    public ReadOnlyReactiveProperty(IObservable<T> source, T initial = default!, bool distinct = true)
    {
        _latest = new ReactiveProperty<T>(initial);
        _subscription = source.Subscribe(distinct ? value => _latest.Value = value : _latest.SetValueAndForceNotify);
    }

    public T Value => _latest.Value;

    public IDisposable Subscribe(IObserver<T> observer) => _latest.Subscribe(observer);

    public void Dispose()
    {
        _subscription.Dispose();
        _latest.Dispose();
    }

    public override string ToString() => _latest.ToString();
}
