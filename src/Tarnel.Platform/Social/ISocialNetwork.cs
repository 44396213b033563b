using System.Text.Json.Nodes;

namespace Tarnel.Platform.Social;

/// <summary>The client of the social network. Answers come on a later frame.</summary>
public interface ISocialNetwork
{
    /// <summary>The token of the present login; set it to restore an earlier one.</summary>
    SocialAccessToken? CurrentAccessToken { get; set; }

    void Initialize(Action onInitialized);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult);

    void RefreshCurrentAccessToken(Action<SocialLoginResult> onResult);

    void LogOut();

    void Graph(string query, HttpMethod method, Action<GraphResult> onResult);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>Proof of a login. The text form leaves the secret out.</summary>
public sealed record SocialAccessToken(string Text, string UserId, DateTime ExpirationTime, IReadOnlyList<string> Permissions)
{
    public override string ToString() => $"Access token of {UserId}";
}

/// <summary>A new token, or the reason why there is none.</summary>
public sealed record SocialLoginResult(SocialAccessToken? AccessToken, string? Error = null, bool Cancelled = false);

public sealed record GraphResult(JsonObject? Body, string? Error = null);
