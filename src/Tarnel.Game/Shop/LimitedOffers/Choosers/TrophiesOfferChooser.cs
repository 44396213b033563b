/*
 * Walks through a factory's trophy bundles with a turn counter kept in the savegame, skipping
 * those whose trophy is owned. GetOffer stores the turn it settles on, and both a purchase and the
 * start of a new offer move it on by one. Check HasOffer first, because GetOffer throws and MoveOn
 * divides by zero when the factory sells no trophies.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.LimitedOffers.Choosers;

/// <summary>Offers the trophies that a prestiged factory lacks, in turn.</summary>
public sealed class TrophiesOfferChooser(FactorySavegame factory, AllTutorialsSavegame tutorials) : IOfferChooser
{
    private const double OfferDurationInHours = 12;

    // Only the six regular factories have any.
    private readonly IReadOnlyList<BundleId> _offers = IapUtil.TrophyLimitedOffersByFactory.GetValueOrDefault(factory.Factory.Value, []);

    private ReactiveProperty<int> Turn => factory.LastShownTrophyOfferTierSavegame.Level;

    public BundleId GetOffer()
    {
        // Tries each offer once, beginning at the current turn and wrapping round: with three
        // offers and turn 2 the order is 2, 0, 1.
        foreach (var index in Enumerable.Range(Turn.Value, _offers.Count).Select(turn => turn % _offers.Count))
        {
            if (!IsOwned(_offers[index]))
            {
                // Reading has a side effect: the turn is saved so that MoveOn counts from the
                // offer actually shown. If turn 0 is owned and 1 is not, the turn becomes 1 and
                // the next one is 2.
                Turn.Value = index;
                return _offers[index];
            }
        }

        throw new InvalidOperationException("No valid trophy offer (all offers owned)!");
    }

    public bool HasOffer() => IsDone(tutorials.UnlockSuperCashFeaturesTutorialSavegame)
        && IsDone(tutorials.UpgradeTrophyTutorialSavegame)
        && factory.PrestigeSavegame.BestPrestigeNetworthSavegame.Amount.Value > 0
        && !AlreadyBought()
        && !IsSoldOut();

    /// <summary>Whether every trophy that the factory sells is owned, or it sells none.</summary>
    public bool IsSoldOut() => _offers.All(IsOwned);

    /// <summary>
    /// The flag belongs to the factory and not to one bundle, so buying one trophy holds back the
    /// others while it is set.
    /// </summary>
    public bool AlreadyBought() => factory.HasBoughtTrophyOfferSavegame.IsPurchased.Value;

    public void SetBought()
    {
        factory.HasBoughtTrophyOfferSavegame.IsPurchased.Value = true;
        MoveOn();
    }

    public double GetOfferDurationInHours() => OfferDurationInHours;

    /// <summary>
    /// The schedule calls this just after it has started an offer, so the turn that GetOffer then
    /// sees is already the new one.
    /// </summary>
    public void OnOfferExpired() => MoveOn();

    private static bool IsDone(TutorialSavegame tutorial) => tutorial.TutorialState.Value == TutorialState.AfterTutorial;

    private void MoveOn() => Turn.Value = (Turn.Value + 1) % _offers.Count;

    /// <summary>
    /// Goes by the trophy and not by the purchase, so one that was gained in another way is skipped
    /// too.
    /// </summary>
    private bool IsOwned(BundleId offer) => factory.AllTrophiesSavegame.AllTrophies
        .Any(trophy => trophy.Trophy.Value == IapUtil.GetTrophyFromIapPackageName(offer) && trophy.OwnershipSavegame.IsPurchased.Value);
}
