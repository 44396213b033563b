using System.Text.Json.Nodes;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Social;

namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>
/// The social network's graph requests. Each stream fails with an <see cref="FBErrorResult"/>; a refused answer is also a warning
/// to the logger that the caller gives.
/// </summary>
public static class FBGraphAPI
{
    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";

    private const string PersonFields = "fields=id,name,picture.width(128).height(128)";

    public static bool HasPermissions(this ISocialNetwork network, params string[] permissions) =>
        network.CurrentAccessToken is { } token && permissions.All(token.Permissions.Contains);

    public static IObservable<FBUserProfile> QueryUser(this ISocialNetwork network, ILogger? logger = null) =>
        network.ApiCall($"/me?{PersonFields}", PublicProfile, logger).SelectOrFail(GetUserFromDictionary);

    public static IObservable<List<FBUserProfile>> QueryFriends(this ISocialNetwork network, int maxResults, ILogger? logger = null) =>
        network.ApiCall($"/me/friends?{PersonFields}&limit={maxResults}", UserFriends, logger)
            .SelectOrFail(answer => answer["data"] is JsonArray friends
                ? friends.OfType<JsonObject>().Select(GetUserFromDictionary).ToList()
                : throw new FBErrorResult("No data in friendlist"));

    /// <summary>Withdraws the current token's permissions; what the network answered goes to the logger, the token does not.</summary>
    public static void InvalidateAccessToken(this ISocialNetwork network, ILogger? logger = null)
    {
        if (network.CurrentAccessToken is { } token)
        {
            network.Graph(
                $"/me/permissions?access_token={token.Text}",
                HttpMethod.Delete,
                result => logger?.Info("Tried to invalidate Facebook Access Token: {0}", result.Body?.ToJsonString() ?? result.Error));
        }
    }

    public static FBUserProfile GetUserFromDictionary(JsonObject person) =>
        new(person["name"]?.ToString(), GetImageUrl(person), person["id"]?.ToString());

    private static string? GetImageUrl(JsonObject person) => ((person["picture"] as JsonObject)?["data"] as JsonObject)?["url"]?.ToString();

    private static IObservable<JsonObject> ApiCall(
        this ISocialNetwork network, string query, string permission, ILogger? logger) => BackendCalls
        .Answer<GraphResult>(observer =>
        {
            if (network.HasPermissions(permission))
            {
                network.Graph(query, HttpMethod.Get, observer.Finish);
            }
            else
            {
                observer.OnError(new FBErrorResult("Insufficient Permissions", null, FBErrorResult.ErrorReason.InsufficientPermissions));
            }
        })
        .SelectOrFail(result =>
        {
            if (string.IsNullOrEmpty(result.Error))
            {
                return result.Body ?? [];
            }

            logger?.Warning(result.Error);
            throw new FBErrorResult(result.Error, result.Body);
        });
}
