using System.Text.Json.Nodes;
using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Social;

namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>
/// The social network's graph requests. Each stream fails with an <see cref="FBErrorResult"/>; a refused answer is also a warning
/// in the engine's log, where the lines of the code without a logger of its own go.
/// </summary>
public static class FBGraphAPI
{
    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";

    private const string PersonFields = "fields=id,name,picture.width(128).height(128)";

    public static bool HasPermissions(this ISocialNetwork network, params string[] permissions) =>
        network.CurrentAccessToken is { } token && permissions.All(token.Permissions.Contains);

    public static IObservable<FBUserProfile> QueryUser(this ISocialNetwork network) =>
        network.ApiCall($"/me?{PersonFields}", PublicProfile).SelectOrFail(GetUserFromDictionary);

    public static IObservable<List<FBUserProfile>> QueryFriends(this ISocialNetwork network, int maxResults) =>
        network.ApiCall($"/me/friends?{PersonFields}&limit={maxResults}", UserFriends)
            .SelectOrFail(answer => answer["data"] is JsonArray friends
                ? friends.OfType<JsonObject>().Select(GetUserFromDictionary).ToList()
                : throw new FBErrorResult("No data in friendlist"));

    /// <summary>Withdraws the current token's permissions; what the network answered goes to the log, the token does not.</summary>
    public static void InvalidateAccessToken(this ISocialNetwork network)
    {
        if (network.CurrentAccessToken is { } token)
        {
            network.Graph(
                $"/me/permissions?access_token={token.Text}",
                HttpMethod.Delete,
                result => Log.Info("Tried to invalidate Facebook Access Token: " + (result.Body?.ToJsonString() ?? result.Error)));
        }
    }

    public static FBUserProfile GetUserFromDictionary(JsonObject person) =>
        new(person["name"]?.ToString(), GetImageUrl(person), person["id"]?.ToString());

    private static string? GetImageUrl(JsonObject person) => ((person["picture"] as JsonObject)?["data"] as JsonObject)?["url"]?.ToString();

    private static IObservable<JsonObject> ApiCall(this ISocialNetwork network, string query, string permission) => BackendCalls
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

            Log.Warning(result.Error);
            throw new FBErrorResult(result.Error, result.Body);
        });
}
