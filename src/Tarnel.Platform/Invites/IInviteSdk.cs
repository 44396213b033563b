namespace Tarnel.Platform.Invites;

/// <summary>Sends invitations, and tells an invited player who sent theirs.</summary>
public interface IInviteSdk
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Runs the action once the client is initialised; at once if it already is.</summary>
    void WhenInitialized(Action action);

    /// <summary>Answers with the link parameters of the invitation that started the game, or with null.</summary>
    void GetReferralData(Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<string> onFailure);

    void SendInvite(Invitation invitation, Action onCompleted, Action onCancelled, Action<string> onFailure);
}

public sealed record Invitation(string ChannelId, Dictionary<string, string> LinkParameters);
