namespace Tarnel.Engine.Reactive;

/// <summary>A signal with a payload, which can be switched off.</summary>
public class ReactiveCommand<T>(IObservable<bool>? canExecute = null) : IObservable<T>, IDisposable
{
    private readonly Subject<T> _executions = new();
    private readonly ReadOnlyReactiveProperty<bool> _canExecute = new(canExecute ?? Observable.Never<bool>(), initial: true);

    public IReadOnlyReactiveProperty<bool> CanExecute => _canExecute;

    /// <summary>Tells the subscribers, unless the command is switched off.</summary>
    public bool Execute(T parameter)
    {
        if (!_canExecute.Value)
        {
            return false;
        }

        _executions.OnNext(parameter);
        return true;
    }

    public IDisposable Subscribe(IObserver<T> observer) => _executions.Subscribe(observer);

    public void Dispose()
    {
        _canExecute.Dispose();
        _executions.OnCompleted();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A signal without a payload.</summary>
public sealed class ReactiveCommand(IObservable<bool>? canExecute = null) : ReactiveCommand<Unit>(canExecute)
{
    public bool Execute() => Execute(Unit.Default);
}
