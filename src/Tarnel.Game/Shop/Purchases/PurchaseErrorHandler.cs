using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>Writes what goes wrong with the store to the engine's log. A purchase that the player called off is no error.</summary>
public sealed class PurchaseErrorHandler
{
    /// <summary>Goes to the engine's log only: a store that cannot be reached is tried again, and is no crash.</summary>
    public void HandleInitError(InitializationFailureReason reason) => Log.Error($"Purchaser Init failed. Reason: {reason}");

    public void HandlePurchaseError(string product, PurchaseFailureReason reason)
    {
        var details = $"Purchase couldn't be processed. Product: {product}, Reason: {reason}";
        if (reason is PurchaseFailureReason.UserCancelled or PurchaseFailureReason.DuplicateTransaction)
        {
            Log.Warning(details);
        }
        else
        {
            Log.Exception(new InvalidOperationException(details), "Purchase couldn't be processed");
        }
    }
}
