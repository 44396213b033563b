/*
 * Stands in for the invite service by waiting two seconds, writing a log line and signalling
 * success, so callers can go through their normal path.
 */
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Backend.Invites;

/// <summary>Pretends to send, for builds without an invite service.</summary>
[LogCategory("GetSocial")]
public sealed class DummyGetSocialService(ILogger logger) : IGetSocialService
{
    public IObservable<Unit> SendInvitation(GetSocialInviteChanel channel) => Timers.After(TimeSpan.FromSeconds(2))
        .Do(_ => logger.Info("Pretending to send an invitation via channel {0}, doesn't actually work in the editor."));
}
