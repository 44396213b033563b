namespace Tarnel.Platform.GameServices;

/// <summary>The platform's player profile, with its achievements and leaderboards.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerId { get; }

    /// <summary>What a game server would trade for access to the profile; null while signed out.</summary>
    string? ServerAuthCode { get; }

    void Activate(IReadOnlyList<string> scopes, bool debugLog);

    /// <summary>Answers on a later frame. A silent attempt never asks the player.</summary>
    void SignIn(bool silent, Action<SignInResult> onResult);

    void SignOut();

    void ReportProgress(string achievementId, double percent);

    void ReportScore(string leaderboardId, long score);

    void ShowAchievements();

    void ShowLeaderboard();
}

public sealed record SignInResult(bool Success, string Message = "");
