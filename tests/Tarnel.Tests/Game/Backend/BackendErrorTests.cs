using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Catalogue;
using Tarnel.Platform.Backend;

namespace Tarnel.Tests.Game.Backend;

public sealed class BackendErrorTests : StageTest
{
    [Theory]
    [InlineData(500, BackendErrorCode.Unknown, true)]
    [InlineData(599, BackendErrorCode.Unknown, true)]
    [InlineData(499, BackendErrorCode.Unknown, false)]
    [InlineData(600, BackendErrorCode.Unknown, false)]
    [InlineData(400, BackendErrorCode.ServiceUnavailable, true)]
    [InlineData(400, BackendErrorCode.DownstreamServiceUnavailable, true)]
    [InlineData(400, BackendErrorCode.NotAuthenticated, false)]
    [InlineData(0, BackendErrorCode.Success, false)]
    public void Only_a_missing_connection_keeps_a_failed_call_quiet(int httpCode, BackendErrorCode code, bool isConnectionError)
    {
        var error = new BackendError(code, "failed", httpCode);
        var failure = new InvalidOperationException("refused");
        var logged = Record(Stage.LogEntries);
        var received = new List<Exception>();

        error.ThrowIfConnected(Observer.Create<int>(_ => { }, received.Add), failure);

        Assert.Equal(isConnectionError, error.IsInternetConnectionError());
        Assert.Equal(isConnectionError ? [] : [failure], received);
        Assert.Equal(
            isConnectionError ? ["No Internet Connection"] : [],
            logged.Where(entry => entry.Exception == failure).Select(entry => entry.Message));
    }

    [Fact]
    public void A_store_answer_without_its_store_or_its_items_is_refused()
    {
        Assert.Equal("storeId", Assert.Throws<ArgumentNullException>(() => new GotStoreItemsEvent(null!, [])).ParamName);
        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => new GotStoreItemsEvent("shop", null!)).ParamName);
        Assert.True(new GotStoreItemsEvent("shop", []).Success);
    }
}
