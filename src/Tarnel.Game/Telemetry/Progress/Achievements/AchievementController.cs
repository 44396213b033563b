using Tarnel.Game.Production.Factories;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.Progress.Achievements;

/// <summary>Reports every achievement that holds. What was missed while signed out is reported by the next build or change.</summary>
public sealed class AchievementController : AbstractController
{
    private const double Complete = 100;

    public AchievementController(IGameServices services, IAchievementData data, Factory openFactory, IEnumerable<FactoryProgress> factories)
    {
        foreach (var (factory, filledSlots, isPurchased) in factories)
        {
            foreach (var goal in AchievementGoal.All.Where(goal => goal.Factory == factory))
            {
                var isMet = goal.Workstations is { } needed
                    ? filledSlots.Select(filled => factory == openFactory && filled >= needed)
                    : isPurchased;
                isMet.Where(met => met && services.IsSignedIn)
                    .Subscribe(_ => services.ReportProgress(data.AchievementId(goal.Achievement), Complete))
                    .AddTo(Disposer);
            }
        }
    }
}
