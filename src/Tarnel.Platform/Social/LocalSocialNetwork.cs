/*
 * Plays the social network in process: a login issues a random token, graph queries are answered
 * from the settings and the neighbours, and app events go to a log file. Login, refresh and graph
 * calls pass through the ServiceLine, so their callbacks run on a later frame, or not at all while
 * the service is silent. Issue records a digest of the new token, and UserOf checks a token text
 * against those digests, their expiry and the revoked mark. Graph queries need a valid current
 * token, so a login or a restored token has to come first.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Web;
using Tarnel.Platform.Avatars;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Social;

/// <summary>A social network with one person in it, the player, whose friends are the neighbours.</summary>
public sealed class LocalSocialNetwork(
    PlatformContext context, ServiceSettings settings, ServiceDatabase database, ServiceLine line, Neighbourhood neighbourhood)
    : ISocialNetwork
{
    public const string EventLogFileName = "social-events.log";

    private const string UserId = "local-profile";
    private const string Unreachable = "The social network cannot be reached.";

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(365);

    private readonly ServiceJournal<IssuedToken> _issued = database.Journal<IssuedToken>("social.tokens", limit: 8);
    /// <summary>
    /// The mark belongs to the user, not to one token: while it stands UserOf accepts no token, and
    /// Issue removes it.
    /// </summary>
    private readonly ServiceTable<bool> _revoked = database.Table<bool>("social.revoked");
    private readonly RollingLog _events = new(context, EventLogFileName);

    public SocialAccessToken? CurrentAccessToken { get; set; }

    public void Initialize(Action onInitialized) => line.NextFrame(onInitialized);

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult) =>
        line.Call(OutsideService.Social, () => onResult(Issue(permissions)), () => onResult(new(null, Unreachable)));

    /// <summary>
    /// The current token is looked at when the call is carried, so a logout in the meantime leads
    /// to the no-login answer. The new token keeps the old one's permissions.
    /// </summary>
    public void RefreshCurrentAccessToken(Action<SocialLoginResult> onResult) => line.Call(
        OutsideService.Social,
        () => onResult(ValidToken() is { } token ? Issue(token.Permissions) : new(null, "There is no login to refresh.")),
        () => onResult(new(null, Unreachable)));

    /// <summary>
    /// Only the client forgets the token. Its digest is not removed, so setting the same token
    /// again can restore the login.
    /// </summary>
    public void LogOut() => CurrentAccessToken = null;

    public void Graph(string query, HttpMethod method, Action<GraphResult> onResult) =>
        line.Call(OutsideService.Social, () => onResult(Answer(query, method)), () => onResult(new(null, Unreachable)));

    public void ActivateApp() => _events.Write("app activated");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) => _events.WriteEvent(name, parameters);

    /// <summary>Whose token this is; null when it is unknown, revoked or expired.</summary>
    public string? UserOf(string tokenText) =>
        !_revoked.Find(UserId) && _issued.Entries.Any(token => token.Digest == Digest.Of(tokenText) && context.UtcNow < token.Expires)
            ? UserId
            : null;

    private static JsonObject Person(string id, string name, string picture) =>
        new() { ["id"] = id, ["name"] = name, ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = picture } } };

    /// <summary>
    /// A refusal carries both an error body and a status, unlike an unreachable network, which
    /// gives no body.
    /// </summary>
    private static GraphResult Refuse(string status, string message) =>
        new(new JsonObject { ["error"] = new JsonObject { ["message"] = message, ["type"] = "RequestRefused" } }, status);

    private SocialAccessToken? ValidToken() => CurrentAccessToken is { } token && UserOf(token.Text) is not null ? token : null;

    private SocialLoginResult Issue(IReadOnlyList<string> permissions)
    {
        CurrentAccessToken = new SocialAccessToken(Guid.NewGuid().ToString("N"), UserId, context.UtcNow + TokenLifetime, permissions);
        _issued.Append(new IssuedToken(Digest.Of(CurrentAccessToken.Text), CurrentAccessToken.ExpirationTime));
        _revoked.Remove(UserId);
        return new SocialLoginResult(CurrentAccessToken);
    }

    private GraphResult Answer(string query, HttpMethod method)
    {
        if (ValidToken() is null)
        {
            return Refuse("400 Bad Request", "The access token is not valid.");
        }

        var parts = query.Split('?', 2);
        switch (method.Method, parts[0])
        {
            case ("GET", "/me"):
                return new(Person(UserId, settings.PlayerName, LocalAvatarServer.AddressOf(0)));
            case ("GET", "/me/friends"):
                var limit = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "")["limit"];
                // "/me/friends?limit=3" gives the first three friends; a limit that is missing or
                // not a whole number gives the full list.
                var friends = neighbourhood.Friends.Take(
                    int.TryParse(limit, CultureInfo.InvariantCulture, out var most) ? most : int.MaxValue);
                return new(new() { ["data"] = new JsonArray([.. friends.Select(bot => Person(bot.PlayerId, bot.Name, bot.AvatarUrl))]) });
            case ("DELETE", "/me/permissions"):
                // CurrentAccessToken stays set, but the next query finds it invalid and gets the
                // 400 answer until a new login.
                _revoked.Put(UserId, true);
                return new(new() { ["success"] = true });
            default:
                return Refuse("404 Not Found", "There is no such path.");
        }
    }

    private sealed record IssuedToken(string Digest, DateTime Expires);
}
