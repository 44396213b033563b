using Tarnel.Engine.Input;

namespace Tarnel.Game.Framework.Services;

/// <summary>Tells panels and scenes of the back key. A press first closes what is open; only if nothing was does it go further.</summary>
public sealed class BackButtonService : AbstractDisposable, IInitializable
{
    private readonly Subject<Unit> _pressed = new();
    private readonly Subject<Unit> _unhandled = new();
    private readonly List<Action> _takers = [];
    private bool _isHandled;

    /// <summary>Off while a one-time panel waits to be claimed.</summary>
    public ReactiveProperty<bool> IsEnabled { get; } = new(false);

    /// <summary>Every press. A listener that closes something calls <see cref="MarkHandled"/>.</summary>
    public IObservable<Unit> OnBackButtonPressed => _pressed;

    /// <summary>The presses that closed nothing, and so may leave the scene or the game.</summary>
    public IObservable<Unit> OnUnhandledPress => _unhandled.Where(_ => !_isHandled);

    public void Initialize()
    {
        var input = Stage.Current.Input;
        Timers.EveryUpdate().Where(_ => input.WasPressed(Key.Escape)).Subscribe(_ => Press()).AddTo(Disposer);
    }

    public void MarkHandled() => _isHandled = true;

    /// <summary>
    /// Gives every press to one listener alone until the returned handle is disposed, as a dialog of the platform's own takes the back
    /// key before the game hears of it: the panels beneath it stay open. The latest taker has it.
    /// </summary>
    public IDisposable Take(Action onPress)
    {
        _takers.Add(onPress);
        return Disposable.Create(() => _takers.Remove(onPress));
    }

    public void Press()
    {
        if (IsEnabled.Value && _takers.Count > 0)
        {
            _takers[^1]();
        }
        else if (IsEnabled.Value)
        {
            _isHandled = false;
            _pressed.OnNext(Unit.Default);
            _unhandled.OnNext(Unit.Default);
        }
    }
}
