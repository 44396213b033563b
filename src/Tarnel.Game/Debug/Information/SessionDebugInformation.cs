using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;

namespace Tarnel.Game.Debug.Information;

/// <summary>Shows how long the player has played.</summary>
public sealed class SessionDebugInformation(DebugOptions options, ISessionService? session, IEventBus eventBus)
    : AbstractCheats, IInitializable
{
    private readonly ISessionService _session = session.OrThrowArgumentNull("sessionService");

    public void Initialize()
    {
        Follow(options.CurrentSessionTime, () => _session.CurrentSessionTime);
        Follow(options.LastSessionTime, () => _session.LastSessionTime);
        Follow(options.OverallPlayTime, () => _session.OverallPlayTime);
    }

    // The times live in the savegame, and any build may be the first of a newly loaded one; until the first, they are those of none.
    private void Follow(DebugReading entry, Func<IObservable<TimeSpan>> times) => On(
        eventBus.Receive<StartLoadingFactoryEvent>().Select(_ => times()).StartWith(times()).Switch(),
        time => entry.Show(time.ToString()));
}
