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

    public ForceTouchButton(Button button, ITouchPressure pressure)
    {
        OnClick = button.Clicks.Where(_ => !_wasHard);
        OnForceTouchEnd = button.PointerUps.Where(_ => _wasHard);
        button.PointerDowns.Do(_ => _wasHard = false)
            .Select(_ => Timers.After(ClickTime).SelectMany(_ => Timers.EveryUpdate()).TakeWhile(_ => button.IsPressed))
            .Switch()
            .Select(_ => pressure.IsSupported ? (pressure.Force - 1) / (pressure.MaxForce - 1) : LongPressForce)
            .Where(force => force > 0)
            .Do(_ => _wasHard = true)
            .Subscribe(_hardTouches.OnNext)
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnClick { get; }

    /// <summary>In every frame of a hard press: its force, from 0 at an ordinary touch to 1 at the most the screen can feel.</summary>
    public IObservable<float> OnHardForceTouch => _hardTouches;

    public IObservable<Unit> OnForceTouchEnd { get; }
}
