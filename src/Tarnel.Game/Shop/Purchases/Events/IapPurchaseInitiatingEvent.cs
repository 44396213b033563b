namespace Tarnel.Game.Shop.Purchases.Events;

/// <summary>The store is about to be asked for a purchase.</summary>
public sealed record IapPurchaseInitiatingEvent;
