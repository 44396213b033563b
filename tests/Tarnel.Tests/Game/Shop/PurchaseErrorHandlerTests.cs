/*
 * Checks how a failed purchase is logged: each reason has to produce exactly one entry, a warning
 * for a cancelled or duplicate purchase and an error for the others.
 */
using Tarnel.Game.Shop.Purchases;
using Tarnel.Platform.Store;

namespace Tarnel.Tests.Game.Shop;

public sealed class PurchaseErrorHandlerTests : StageTest
{
    private const string Details = "Purchase couldn't be processed. Product: F1_StarterPackage, Reason: ";

    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, LogSeverity.Warning, "")]
    [InlineData(PurchaseFailureReason.DuplicateTransaction, LogSeverity.Warning, "")]
    [InlineData(PurchaseFailureReason.PaymentDeclined, LogSeverity.Error, "Purchase couldn't be processed")]
    [InlineData(PurchaseFailureReason.Unknown, LogSeverity.Error, "Purchase couldn't be processed")]
    public void A_failed_purchase_is_written_to_the_engine_s_log_with_its_product_and_reason(
        PurchaseFailureReason reason, LogSeverity severity, string errorMessage)
    {
        Logged.ExpectDuring(() => new PurchaseErrorHandler().HandlePurchaseError("F1_StarterPackage", reason));

        var line = Assert.Single(Logged.Entries);
        // The reason is appended by its enum name, as in "Reason: UserCancelled". A warning
        // carries this text as its message and has no exception; an error has a short message and
        // carries the text in its exception.
        var details = Details + reason;
        (LogSeverity, string, string?) expected = severity == LogSeverity.Warning
            ? (severity, details, null)
            : (severity, errorMessage, details);
        Assert.Equal(expected, (line.Severity, line.Message, line.Exception?.Message));
    }
}
