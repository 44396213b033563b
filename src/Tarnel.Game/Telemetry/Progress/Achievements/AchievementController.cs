using Tarnel.Game.Production.Factories;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.Progress.Achievements;

/// <summary>
/// Reports every achievement that holds: first the workstation achievements of the open factory, then the purchase of each
/// factory. What was missed while signed out is reported by the next build or change.
/// </summary>
public sealed class AchievementController : AbstractController
{
    private const double Complete = 100;

    private readonly IGameServices _services;
    private readonly IAchievementData _data;

    /// <exception cref="ArgumentOutOfRangeException">The open factory is neither an event factory nor one with achievements.</exception>
    public AchievementController(IGameServices services, IAchievementData data, Factory openFactory, IEnumerable<FactoryProgress> factories)
    {
        (_services, _data) = (services, data);
        var progress = factories.ToDictionary(factory => factory.Factory);
        if (!openFactory.IsEventFactory())
        {
            var slotGoals = AchievementGoal.All.Where(goal => goal.Factory == openFactory && goal.Workstations is not null).ToList();
            if (slotGoals.Count == 0)
            {
                throw new ArgumentOutOfRangeException($"Unknown factory: {openFactory}", (Exception?)null);
            }

            foreach (var goal in slotGoals)
            {
                var needed = goal.Workstations!.Value;
                Watch(progress[openFactory].FilledSlots.Select(filled => filled >= needed), goal.Achievement);
            }
        }

        foreach (var goal in AchievementGoal.All.Where(goal => goal.Workstations is null))
        {
            Watch(progress[goal.Factory].IsPurchased, goal.Achievement);
        }
    }

    private void Watch(IObservable<bool> isMet, Achievement achievement) =>
        isMet.Where(met => met && _services.IsSignedIn)
            .Subscribe(_ => _services.ReportProgress(_data.AchievementId(achievement), Complete))
            .AddTo(Disposer);
}
