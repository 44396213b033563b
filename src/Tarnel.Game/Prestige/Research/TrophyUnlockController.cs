using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Counts;

namespace Tarnel.Game.Prestige.Research;

/// <summary>Draws the trophy that the next research brings.</summary>
public sealed class TrophyUnlockController(TrophySet trophies, TrophyPurchaseModel drawn, CountModel salvages, Random random)
    : AbstractController
{
    public void SetupNextTrophyUnlock()
    {
        if (!trophies.AllTrophiesUnlocked)
        {
            drawn.UpdateTrophy(Draw([.. SelectPossibleTrophies()]));
        }
    }

    // A factory's very first trophy is one whose effect can be seen at a glance.
    private IEnumerable<TrophyEntry> SelectPossibleTrophies() => trophies.OwnedCount > 0 || salvages.Count.Value > 0
        ? trophies.Where(trophy => !trophy.IsOwned)
        : trophies.Where(trophy => trophy.Trophy is Trophy.WarehouseWalkingSpeed or Trophy.MarketWalkingSpeed);

    private TrophyEntry Draw(List<TrophyEntry> candidates)
    {
        var lot = random.Next(candidates.Sum(candidate => candidate.Model.WeightDrop));
        foreach (var candidate in candidates)
        {
            lot -= candidate.Model.WeightDrop;
            if (lot < 0)
            {
                return candidate;
            }
        }

        // Only trophies without weight are left.
        return candidates[0];
    }
}
