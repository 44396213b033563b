namespace Tarnel.Game.Production.Slots;

/// <summary>What the offer of the next slot depends on outside production.</summary>
/// <param name="SuperCashRateChanges">Fires when what a cash price comes to in super cash may have changed.</param>
/// <param name="OfferMoreSuperCash">Runs when the player taps a super-cash price that is too high.</param>
public sealed record SlotOffer(IObservable<int> UnlockedBarriers, IObservable<Unit> SuperCashRateChanges, Action OfferMoreSuperCash);
