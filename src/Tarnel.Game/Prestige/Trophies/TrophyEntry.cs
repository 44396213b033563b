using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>One trophy of a factory, with what researches and upgrades it.</summary>
public sealed record TrophyEntry(
    TrophyModel Model, OwnershipModel Ownership, LevelModel LevelModel, LevelController LevelController, CashPurchaseController Purchase)
{
    public Trophy Trophy => Model.Trophy;

    public TrophyRarity Rarity => Model.TrophyRarity;

    public bool IsOwned => Ownership.IsPurchased.Value;

    public int Level => LevelModel.Level.Value;

    /// <summary>The special effect while the trophy is owned, and 1 while it is not.</summary>
    public IObservable<double> Effect =>
        Ownership.IsPurchased.CombineLatest(Model.SecondaryFactor, (isOwned, factor) => isOwned ? factor : 1).DistinctUntilChanged();
}
