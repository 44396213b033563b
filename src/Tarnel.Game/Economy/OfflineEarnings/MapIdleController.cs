using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Keeps up to date what a factory on the map would pay if it were opened now.</summary>
public sealed class MapIdleController : AbstractIdleController
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(5);

    private readonly ITimeService _time;
    private readonly bool _isOpen;

    /// <param name="isOpen">
    /// Whether it is the factory that is open under the map. Its session runs on, and a gap in it was added to the unclaimed time on
    /// the return, so the time since its last stamp is no time away.
    /// </param>
    public MapIdleController(IdleModel model, IdleIncomeSources sources, ITimeService time, bool isOpen)
        : base(model, sources)
    {
        _time = time;
        _isOpen = isOpen;
        UpdateCashToCollect();
        Timers.Every(RefreshInterval).Subscribe(_ => UpdateCashToCollect()).AddTo(Disposer);
        sources.Income.IdleCashPerSecond.Skip(1).Subscribe(_ => UpdateCashToCollect()).AddTo(Disposer);
    }

    protected override DateTime AbsenceEnd => _time.ClientUtcNow;

    protected override double GetTotalUnclaimedIdleCashTime() => _isOpen
        ? Sources.Session.TotalUnclaimedIdleCashTime.Value.TotalSeconds
        : (Sources.Session.TotalUnclaimedIdleCashTime.Value + Sources.Session.GetTimeSinceLastSession()).TotalSeconds;
}
