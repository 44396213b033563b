namespace Tarnel.Game.Framework.Countdowns.Views;

/// <summary>Shows on its label the time that a countdown has left, or its full length while it rests.</summary>
public sealed class TimedView : AbstractView
{
    public TimedModel Model { get; set; } = null!;

    protected override void Setup() => Model.TimeRemainingInSeconds.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize() => GetComponent<Label>().Text =
        LocalizationService.DigitalClockTime(Model.IsActive.Value ? Model.TimeRemainingInSeconds.Value : Model.MaxDuration);
}
