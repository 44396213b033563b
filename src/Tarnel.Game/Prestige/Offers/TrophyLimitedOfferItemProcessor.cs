using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Prestige.Offers;

/// <summary>Hands over a trophy that limited offers sell, and ends the running offer however that trophy is won.</summary>
public sealed class TrophyLimitedOfferItemProcessor : TrophyItemProcessor
{
    private readonly TrophiesLimitedOfferScheduleModel _schedule;

    public TrophyLimitedOfferItemProcessor(
        OwnershipSavegame ownership, TrophyEntry shown, TrophyAward award, IEventBus eventBus, TrophiesLimitedOfferScheduleModel schedule)
        : base(ownership, shown, award, eventBus)
    {
        _schedule = schedule;
        ownership.IsPurchased.Skip(1).IfTrue().Subscribe(_ => schedule.SetExpirationTimeToNow()).AddTo(Disposer);
    }

    public override void Purchase()
    {
        base.Purchase();

        // The purchase of the offer itself tells the schedule, which then looks again whether an offer runs.
        _schedule.CurrentOfferTypeChooser.SetBought();
    }
}
