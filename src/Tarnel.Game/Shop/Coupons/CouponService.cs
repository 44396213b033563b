/*
 * Posts a coupon code as JSON and turns whatever comes back into events, which the redeem
 * controller receives. An answer that arrives is published as succeeded even if it refuses the
 * code or cannot be read, for the status inside it decides. A request that fails is published as
 * failed, with the status Unverified.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnel.Game.Shop.Coupons.Events;
using Tarnel.Platform;
using Tarnel.Platform.Web;

namespace Tarnel.Game.Shop.Coupons;

/// <summary>Asks the coupon server about a code. It grants nothing itself: every request ends in one event on the bus.</summary>
public sealed class CouponService(IWebClient web, ServiceSettings settings, IEventBus eventBus) : AbstractDisposable
{
    private static readonly IReadOnlyDictionary<string, string> Headers =
        new Dictionary<string, string> { ["Content-Type"] = "application/json" };

    /// <summary>
    /// Stands in for an answer that is not valid JSON or is the JSON literal null, so garbage from
    /// the server pays nothing.
    /// </summary>
    private static readonly CouponValidationResponse Unreadable = new(CouponValidationStatus.Invalid, 0);

    // A number sent as text is a wrong type, like any other.
    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web) { NumberHandling = JsonNumberHandling.Strict };

    /// <summary>
    /// Trimming lets the configured server end with a slash or not, without doubling the one before
    /// the path.
    /// </summary>
    private string CouponValidationEndpoint => $"{settings.CouponServer.TrimEnd('/')}/api/Coupon";

    public void ValidateCouponOnServer(string couponCode) => web
        .Post(CouponValidationEndpoint, JsonSerializer.Serialize(new { token = couponCode }), Headers)
        .Select(answer => Read(answer.Text))
        .Subscribe(
            response => eventBus.Publish(new CouponRedeemSucceededEvent(response.Status, response.SuperCashAmount, couponCode)), Fail)
        .AddTo(Disposer);

    private static CouponValidationResponse Read(string answer)
    {
        try
        {
            // Fields that are absent take their defaults, so an empty object reads as Invalid with
            // an amount of 0.
            return JsonSerializer.Deserialize<CouponValidationResponse>(answer, Reading) ?? Unreadable;
        }
        catch (JsonException)
        {
            return Unreadable;
        }
    }

    private void Fail(Exception error)
    {
        // These four codes announce the lost connection first and then the failure below. Any
        // other error publishes the failure alone.
        if (error is WebCallException call && (HttpStatusCode)call.StatusCode
            is HttpStatusCode.GatewayTimeout or HttpStatusCode.BadGateway or HttpStatusCode.NotFound or HttpStatusCode.RequestTimeout)
        {
            Log.Warning("Server wasn't able to communicate with validation APIs");
            eventBus.Publish(new ConnectionEvent(ConnectionState.NoConnection));
        }

        eventBus.Publish(new CouponRedeemFailedEvent(CouponValidationStatus.Unverified));
    }

    private sealed record CouponValidationResponse(CouponValidationStatus Status, double SuperCashAmount);
}
