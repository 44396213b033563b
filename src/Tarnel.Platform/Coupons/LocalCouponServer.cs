/*
 * Answers a coupon request in process: it checks the route, reads the code from the JSON body and
 * looks it up in the settings. A readable request gets a JSON reply whose status tells whether the
 * code counted; only a wrong route or an unreadable body gets an HTTP error. Codes are kept in the
 * redeemed table in upper case, so checking and storing must use the same form.
 */
using System.Net;
using System.Text.Json;
using Tarnel.Platform.Storage;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Coupons;

/// <summary>Accepts each code of the settings once. The game keeps no record of its own, so refusing reuse is this server's job.</summary>
public sealed class LocalCouponServer(PlatformContext context, ServiceSettings settings, ServiceDatabase database) : ILocalEndpoint
{
    private const int Invalid = 0;
    private const int Valid = 1;

    private readonly ServiceTable<DateTime> _redeemed = database.Table<DateTime>("coupons.redeemed");

    public string Host => LocalHosts.Coupons;

    public OutsideService Service => OutsideService.Coupons;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body)
    {
        if (request.Method != HttpMethod.Post || request.RequestUri!.AbsolutePath != "/api/Coupon")
        {
            return Reply.Status(HttpStatusCode.NotFound);
        }

        if (ReadCode(body) is not { } typed)
        {
            return Reply.Status(HttpStatusCode.BadRequest);
        }

        // Without a match this gives the default pair, whose key is null. Trimming and ignoring
        // case let " rivets " match RIVETS, worth 100 by default.
        var (code, amount) = settings.Coupons.FirstOrDefault(coupon => coupon.Key.Equals(typed.Trim(), StringComparison.OrdinalIgnoreCase));
        if (code is null || _redeemed.Contains(code.ToUpperInvariant()))
        {
            return Reply.Json(new { status = Invalid, superCashAmount = 0, couponCode = typed });
        }

        _redeemed.Put(code.ToUpperInvariant(), context.UtcNow);
        return Reply.Json(new { status = Valid, superCashAmount = amount, couponCode = typed });
    }

    /// <summary>
    /// Gives null for broken JSON, a JSON null and a missing token alike, so the caller has one
    /// case to refuse.
    /// </summary>
    private static string? ReadCode(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<CouponRequest>(body, JsonSerializerOptions.Web)?.Token;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record CouponRequest(string? Token);
}
