using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Framework.Clocks;

/// <summary>Sets the wall clocks once a second, the first time a second after the build, behind the loading screen.</summary>
public sealed class ClockController : AbstractController
{
    public ClockController(ClockModel model, ITimeService time) =>
        Timers.Every(TimeSpan.FromSeconds(1))
            .Subscribe(_ => model.UpdateCurrentTime(time.ClientLocalNow))
            .AddTo(Disposer);
}
