using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>Reports the event when it changes, not the one that it finds.</summary>
public sealed class EventFactoryIdStatisticController(ILeaderboardService leaderboard, EventFactorySelectorModel events)
    : AbstractStatisticController(
        leaderboard, LeaderboardKeys.LastPlayedEventId, events.CurrentEvent.Skip(1).IfNotNull().Select(current => current.EventId.Value));
