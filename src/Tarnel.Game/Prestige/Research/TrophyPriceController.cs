using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Prestige.Research;

/// <summary>Raises the price of research with every trophy owned. One that came from the shop does not count.</summary>
public sealed class TrophyPriceController : AbstractController
{
    public TrophyPriceController(TrophiesBundle trophies, TrophiesUnlockImporter costs) =>
        trophies.All.OwnershipChanges
            .CombineLatest(trophies.TrophyOfferOwnership.IsPurchased, (_, hasOffer) => trophies.All.OwnedCount - (hasOffer ? 1 : 0))
            .Where(_ => !trophies.All.AllTrophiesUnlocked)
            .Select(researched => costs.GetCost(Math.Max(0, researched) + 1))
            .Subscribe(price => trophies.TrophyPriceModel.UpdatePrice(price, trophies.Stars.Model.Amount.Value))
            .AddTo(Disposer);
}
