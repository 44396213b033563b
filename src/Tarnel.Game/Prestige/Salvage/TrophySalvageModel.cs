using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Counts;

namespace Tarnel.Game.Prestige.Salvage;

/// <summary>What it costs to give a trophy back, which is the same for all, and what each returns.</summary>
public sealed class TrophySalvageModel(
    TrophiesBundle trophies, CountModel salvages, SalvagingImporter factors, TrophiesUnlockImporter researchCosts) : AbstractModel
{
    private const double PriceExponent = 1.2;

    /// <summary>In super cash.</summary>
    public double Price => factors.GetSalvagingFactor(salvages.Count.Value + 1) * Math.Pow(CountedTrophies, PriceExponent);

    /// <summary>Fires at once, and then whenever the price or a reward may have changed.</summary>
    public IObservable<Unit> Changes => Observable.Merge(
        trophies.All.OwnershipChanges,
        trophies.All.Select(trophy => trophy.LevelModel.Level).CombineLatest().AsUnit(),
        trophies.TrophyOfferOwnership.IsPurchased.AsUnit(),
        salvages.Count.AsUnit());

    // The trophy from the shop is left out, unless it is the only one.
    private int CountedTrophies => trophies.All.OwnedCount is > 1 and var owned && trophies.TrophyOfferOwnership.IsPurchased.Value
        ? owned - 1
        : trophies.All.OwnedCount;

    /// <summary>The stars of the last research, and all that went into this trophy's levels.</summary>
    public double GetTrophyReward(TrophyEntry trophy) =>
        researchCosts.GetCost(CountedTrophies) + trophy.LevelModel.GetTotalCostToReachLevel(trophy.Level);
}
