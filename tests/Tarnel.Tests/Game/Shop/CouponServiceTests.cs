/*
 * Runs CouponService against a canned web client and checks which events reach the EventBus. Ask
 * hands the service one prepared answer or error, validates Code with it and returns the body that
 * was posted. The tests start recording before they call Ask, since the events are raised while it
 * runs and a later recording would miss them.
 */
using System.Text;
using System.Text.Json;
using Tarnel.Game.Shop.Coupons;
using Tarnel.Game.Shop.Coupons.Events;
using Tarnel.Platform;
using Tarnel.Platform.Web;

namespace Tarnel.Tests.Game.Shop;

public sealed class CouponServiceTests : StageTest
{
    /// <summary>
    /// The umlaut and the quotes come through the JSON body unchanged only if the service escapes
    /// them properly.
    /// </summary>
    private const string Code = "Grüße \"50\"";

    /// <summary>
    /// A numeric status and a numeric amount are both needed: "yes" or "50" in quotes gives Invalid
    /// with amount 0. The "other" in the first row shows that the event carries the code that was
    /// sent, not the one in the answer.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"superCashAmount":50,"couponCode":"other"}""", CouponValidationStatus.Valid, 50)]
    [InlineData("""{"status":"yes","superCashAmount":50}""", CouponValidationStatus.Invalid, 0)]
    [InlineData("""{"status":1,"superCashAmount":"50"}""", CouponValidationStatus.Invalid, 0)]
    [InlineData("<html>", CouponValidationStatus.Invalid, 0)]
    [InlineData("null", CouponValidationStatus.Invalid, 0)]
    [InlineData("", CouponValidationStatus.Invalid, 0)]
    public void The_code_is_sent_as_typed_and_an_unreadable_answer_counts_as_invalid(
        string answer, CouponValidationStatus status, double amount)
    {
        var answers = Record(EventBus.Receive<CouponRedeemSucceededEvent>());
        var body = Ask(Observable.Return(new WebAnswer(Encoding.UTF8.GetBytes(answer))));
        Assert.Equal(Code, JsonElement.Parse(body).GetProperty("token").GetString());
        Assert.Equal([new(status, amount, Code)], answers);
    }

    [Theory]
    [InlineData(404, 1)]
    [InlineData(500, 0)]
    public void A_failed_request_leaves_the_coupon_unverified(int httpStatus, int connectionEvents)
    {
        var failures = Record(EventBus.Receive<CouponRedeemFailedEvent>());
        var connections = Record(EventBus.Receive<ConnectionEvent>());
        Ask(Observable.Throw<WebAnswer>(new WebCallException(httpStatus, "No.")));
        Assert.Equal([new(CouponValidationStatus.Unverified)], failures);
        Assert.Equal(connectionEvents, connections.Count);

        // The engine's log hears of a server out of reach once, as a warning.
        Assert.Equal(
            connectionEvents == 1 ? [(LogSeverity.Warning, "Server wasn't able to communicate with validation APIs")] : [],
            Logged.Entries.Select(entry => (entry.Severity, entry.Message)));
    }

    private string Ask(IObservable<WebAnswer> answer)
    {
        var server = new Server(answer);
        // The service is disposed on return, so the answer has to arrive during the call, as
        // Observable.Return and Observable.Throw deliver it.
        using var service = new CouponService(server, new ServiceSettings(), EventBus);
        service.ValidateCouponOnServer(Code);
        return server.Body;
    }

    private sealed class Server(IObservable<WebAnswer> answer) : IWebClient
    {
        public string Body { get; private set; } = "";

        public IObservable<WebAnswer> Get(string url) => throw new NotSupportedException();

        public IObservable<WebAnswer> Post(string url, string body, IReadOnlyDictionary<string, string> headers)
        {
            Body = body;
            return answer;
        }
    }
}
