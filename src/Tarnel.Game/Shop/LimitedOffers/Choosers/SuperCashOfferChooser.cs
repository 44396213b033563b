/*
 * Sells a single bundle once per savegame, tracked by a tier counter and an ownership flag that
 * SetBought writes together. Either of them is enough to make HasOffer false. The schedule asks
 * HasOffer before it starts an offer.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.LimitedOffers.Choosers;

/// <summary>The super-cash offer, sold once, from the first factory's ninth workstation on.</summary>
public sealed class SuperCashOfferChooser(LimitedOfferSavegame savegame, FactorySavegame firstFactory, IapConfig config) : IOfferChooser
{
    private const int MaxOfferTier = 1;
    private const int WorkstationThatUnlocksSuperCashOffer = 9;

    /// <summary>
    /// A purchased prestige also unlocks the offer, whatever the workstation level is at that
    /// moment.
    /// </summary>
    private bool IsUnlocked => firstFactory.SlotsSavegame.LevelSavegame.Level.Value >= WorkstationThatUnlocksSuperCashOffer
        || firstFactory.PrestigeSavegame.PrestigeOwnershipSavegame.IsPurchased.Value;

    /// <summary>The offer of the next tier. There is only the first; past it, that is offered again.</summary>
    public BundleId GetOffer()
    {
        // The counter holds the last tier bought: 0 before the purchase gives tier 1, and 1 after
        // it gives tier 2, which does not exist.
        var tier = savegame.LastBoughtSuperCashOfferTier.Level.Value + 1;
        if (tier != MaxOfferTier)
        {
            // Logged and not thrown, so a caller that asks after the sale still gets a bundle.
            Log.Exception(new ArgumentOutOfRangeException("currentTier", $"No offer of tier {tier}! Resetting to tier {MaxOfferTier}"));
        }

        return BundleId.Small_SuperCashOffer;
    }

    public bool HasOffer() => IsUnlocked && savegame.LastBoughtSuperCashOfferTier.Level.Value < MaxOfferTier && !AlreadyBought();

    public bool AlreadyBought() => savegame.SuperCashOfferOwnership.IsPurchased.Value;

    public void SetBought()
    {
        savegame.SuperCashOfferBoughtTimestamp.ExpirationTime.Value = TimeService.Now;
        // Each call adds one, so call this once for each purchase.
        savegame.LastBoughtSuperCashOfferTier.Level.Value++;
        savegame.SuperCashOfferOwnership.IsPurchased.Value = true;
    }

    public double GetOfferDurationInHours() => config.SuperCashOfferDurationInHours;
}
