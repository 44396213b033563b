using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Prestige.Gates;

/// <summary>Notes the player's first trophy and first upgrade, which the tutorials wait for.</summary>
public sealed class TrophyGatesController : AbstractController
{
    public TrophyGatesController(TrophyGatesModel gates, TrophySet trophies)
    {
        foreach (var trophy in trophies)
        {
            trophy.Ownership.IsPurchased.IfTrue().Subscribe(_ => gates.MarkTrophyBought()).AddTo(Disposer);
            trophy.LevelModel.Level.Where(level => level > 1).Subscribe(_ => gates.MarkTrophyUpgraded()).AddTo(Disposer);
        }
    }
}
