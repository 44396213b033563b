using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Keeps up to date what a factory on the map would pay if it were opened now.</summary>
public sealed class MapIdleController : AbstractIdleController
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(5);

    private readonly ITimeService _time;

    public MapIdleController(IdleModel model, IdleIncomeSources sources, ITimeService time)
        : base(model, sources)
    {
        _time = time;
        UpdateCashToCollect();
        Timers.Every(RefreshInterval).Subscribe(_ => UpdateCashToCollect()).AddTo(Disposer);
    }

    protected override DateTime AbsenceEnd => _time.ClientUtcNow;

    protected override double GetTotalUnclaimedIdleCashTime() =>
        (Sources.Session.TotalUnclaimedIdleCashTime.Value + Sources.Session.GetTimeSinceLastSession()).TotalSeconds;
}
