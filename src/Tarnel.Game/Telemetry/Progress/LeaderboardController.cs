using Tarnel.Game.Framework.Services;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.Progress;

/// <summary>Submits the workstations of all owned factories as the game services' score. A debug run never does.</summary>
public sealed class LeaderboardController : AbstractController
{
    public LeaderboardController(
        IGameServices services, string leaderboardId, IDebugService debug, IReadOnlyList<FactoryProgress> factories) =>
        factories.Select(factory => factory.FilledSlots.Skip(1).AsUnit()).Merge()
            .StartWith(Unit.Default)
            .Where(_ => services.IsSignedIn && !debug.IsDebugBuild)
            .Select(_ => factories.Where(factory => factory.IsPurchased.Value).Sum(factory => factory.FilledSlots.Value))
            .Subscribe(score => services.ReportScore(leaderboardId, score))
            .AddTo(Disposer);
}
