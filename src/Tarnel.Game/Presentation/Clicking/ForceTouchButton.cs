using Tarnel.Platform.Pressure;

namespace Tarnel.Game.Presentation.Clicking;

/// <summary>Tells a click on a button from a hard press or, on a screen that feels no pressure, from a long one.</summary>
public sealed class ForceTouchButton : AbstractDisposable
{
    /// <summary>The effective force that a long press counts as.</summary>
    private const float LongPressForce = 4 / 9f;

    private static readonly TimeSpan ClickTime = TimeSpan.FromSeconds(0.3);

    private readonly Subject<float> _hardTouches = new();
    private bool _isHeld;
    private bool _wasHard;
    private bool _isHard;

    public ForceTouchButton(Button button, ITouchPressure pressure)
    {
        // A press let go off the button, or one that turned into a drag of the camera, is no tap; the end of a hold is told wherever
        // the finger lets go.
        OnClick = button.Clicks.Where(_ => !_wasHard);
        OnForceTouchEnd = button.PointerUps.Where(_ => _wasHard);

        // The frame that turns a press into a long or a hard one only says so; the frames after it report the force.
        button.PointerDowns.Do(_ => (_isHeld, _wasHard, _isHard) = (false, false, false))
            .Select(_ => HeldFor().TakeWhile(_ => button.IsPressed))
            .Switch()
            .Subscribe(held =>
            {
                if (_isHeld)
                {
                    OnHeld(pressure);
                }
                else if (held >= ClickTime)
                {
                    _isHeld = true;
                    _wasHard = _isHard = !pressure.IsSupported;
                }
            })
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnClick { get; }

    /// <summary>In every frame of a hard press: its force, from 0 at an ordinary touch to 1 at the most the screen can feel.</summary>
    public IObservable<float> OnHardForceTouch => _hardTouches;

    public IObservable<Unit> OnForceTouchEnd { get; }

    /// <summary>
    /// In every frame from the press, how long the finger has been down: on the clock of the frames and not of the game, whose time
    /// a speed-up or a freeze of the debug tools would stretch, and with it what counts as a tap.
    /// </summary>
    private static IObservable<TimeSpan> HeldFor()
    {
        var time = Stage.Current.Time;
        var pressed = time.UnscaledElapsed;
        return Timers.EveryUpdate().Select(_ => time.UnscaledElapsed - pressed);
    }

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
