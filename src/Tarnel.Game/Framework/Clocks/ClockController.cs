using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Clocks;

/// <summary>Sets the wall clocks once a second, and at once, so that no clock shows midnight as the loading screen lifts.</summary>
public sealed class ClockController : AbstractController
{
    public ClockController(ClockModel model, ITimeService time) =>
        Timers.Every(TimeSpan.FromSeconds(1), firstAfter: TimeSpan.Zero)
            .Subscribe(_ => model.UpdateCurrentTime(time.ClientLocalNow))
            .AddTo(Disposer);
}
