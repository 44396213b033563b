using Tarnel.Platform.Pressure;

namespace Tarnel.Game.Presentation.Clicking;

/// <summary>Tells a click on a button from a hard press or, on a screen that feels no pressure, from a long one.</summary>
public sealed class ForceTouchButton : AbstractDisposable
{
    /// <summary>The effective force that a long press counts as.</summary>
    private const float LongPressForce = 4 / 9f;

    private static readonly TimeSpan ClickTime = TimeSpan.FromSeconds(0.3);

    private readonly Subject<float> _hardTouches = new();
    private bool _wasHard;
    private bool _isHard;

    public ForceTouchButton(Button button, ITouchPressure pressure)
    {
        OnClick = button.Clicks.Where(_ => !_wasHard);
        OnForceTouchEnd = button.PointerUps.Where(_ => _wasHard);

        // The frame that turns a press into a long or a hard one only says so; the frames after it report the force.
        button.PointerDowns.Do(_ => (_wasHard, _isHard) = (false, false))
            .Select(_ => Timers.After(ClickTime)
                .Do(_ => _wasHard = _isHard = !pressure.IsSupported)
                .SelectMany(_ => Timers.EveryUpdate().Skip(1))
                .TakeWhile(_ => button.IsPressed))
            .Switch()
            .Subscribe(_ => OnHeld(pressure))
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnClick { get; }

    /// <summary>In every frame of a hard press: its force, from 0 at an ordinary touch to 1 at the most the screen can feel.</summary>
    public IObservable<float> OnHardForceTouch => _hardTouches;

    public IObservable<Unit> OnForceTouchEnd { get; }

    private void OnHeld(ITouchPressure pressure)
    {
        if (!pressure.IsSupported)
        {
            _hardTouches.OnNext(LongPressForce);
            return;
        }

        var wasHard = _isHard;
        _isHard = pressure.Force > 1;
        _wasHard |= _isHard;
        if (wasHard && _isHard)
        {
            _hardTouches.OnNext((pressure.Force - 1) / (pressure.MaxForce - 1));
        }
    }
}
