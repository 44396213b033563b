using Tarnel.Game.Debug.Options;
using Tarnel.Game.Economy.FactorySessions;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Pretends that the player has been away from the open factory.</summary>
public sealed class IdleCheats : AbstractCheats
{
    public IdleCheats(DebugOptions options, FactorySessionModel session, IdleController idle, ITimeService time) =>
        // By the game's clock, by which the session itself is measured: the time away is the span chosen even with the clock moved.
        On(options.AddIdleTime, () =>
        {
            session.UpdateSessionEndTime(time.ClientUtcNow - options.OfflineTime);
            session.UpdateSessionStartTime(time.ClientUtcNow);
            idle.OfferEarnings();
        });
}
