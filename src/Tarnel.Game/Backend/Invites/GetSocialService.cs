/*
 * Handles both ends of an invitation through the invite SDK. SendInvitation puts this player's
 * backend id into the invitation under ReferrerKey. On the receiving side, GetReferralData reads
 * the link data and OnReferralData asks the friends service to add the player named there.
 * _addedReferrers ties the repeated reads together, so that one referrer is not requested over and
 * over.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Invites;

namespace Tarnel.Game.Backend.Invites;

/// <summary>Sends invitations that carry the player's id, and befriends whoever invited this player.</summary>
[LogCategory("GetSocial")]
public sealed class GetSocialService(
    IInviteSdk sdk, IDeviceAuthenticationService? authentication, IFriendsService? friends, IDispatcher dispatcher, ILogger? logger)
    : AbstractDisposable, IGetSocialService, IInitializable
{
    private readonly ILogger _logger = logger.OrThrowIfNull("Logger");
    private readonly IDeviceAuthenticationService _authentication = authentication.OrThrowIfNull("DeviceAuthenticationService");
    private readonly IFriendsService _friends = friends.OrThrowIfNull("FriendsService");

    /// <summary>
    /// Written into outgoing invitations and looked up in incoming links, so a new value would no
    /// longer match invitations sent before.
    /// </summary>
    public const string ReferrerKey = "PlayFabId";

    private static readonly TimeSpan ReferralDelay = TimeSpan.FromSeconds(3);

    // The link that started the game is read again after every return from the background, and says the same each time.
    private readonly HashSet<string> _addedReferrers = [];

    /// <summary>
    /// Both reads go through WhenInitialized, which holds them until the SDK is ready. The second
    /// one follows each pause signal by three seconds.
    /// </summary>
    public void Initialize()
    {
        sdk.Initialize();
        sdk.WhenInitialized(GetReferralData);
        dispatcher.OnApplicationPauseEnter().DelayBy(ReferralDelay).Subscribe(_ => sdk.WhenInitialized(GetReferralData)).AddTo(Disposer);
    }

    public IObservable<Unit> SendInvitation(GetSocialInviteChanel channel)
    {
        // Without a backend id, as before the first login, the invitation could not name its
        // sender, so it is refused through the stream.
        if (_authentication.BackendId.Value is not { Length: > 0 } backendId)
        {
            return Observable.Throw<Unit>(Refusal("Cannot send invitation. PlayFab ID is missing"));
        }

        return sdk.IsInitialized
            ? Send(new Invitation(channel.GetChannelId(), new() { [ReferrerKey] = backendId }))
            : Observable.Throw<Unit>(Refusal("Cannot send invitation. GetSocial is not initialized"));
    }

    /// <summary>
    /// Exactly one of the three callbacks is expected to settle the stream. A cancelled invitation
    /// is an error to the listener too, but is logged at Debug level, while a failure is logged as
    /// Error.
    /// </summary>
    private IObservable<Unit> Send(Invitation invitation) => BackendCalls.Answer<Unit>(observer => sdk.SendInvite(
        invitation,
        onCompleted: () =>
        {
            _logger.Debug("Invitation via {0} was sent", invitation.ChannelId);
            observer.Finish(Unit.Default);
        },
        onCancelled: () => observer.OnError(Refusal($"Invitation via {invitation.ChannelId} was cancelled")),
        onFailure: error => observer.OnError(Refusal($"Invitation via {invitation.ChannelId} failed, error: {error}", LogLevel.Error))));

    /// <summary>
    /// Logs the message as it builds the exception, so callers need not log it again.
    /// </summary>
    private InvalidOperationException Refusal(string message, LogLevel level = LogLevel.Debug)
    {
        _logger.Log(level, message);
        return new InvalidOperationException(message);
    }

    private void GetReferralData() =>
        sdk.GetReferralData(OnReferralData, error => _logger.Error("Failed to retrieve referral data, error: " + error));

    private void OnReferralData(IReadOnlyDictionary<string, string>? link)
    {
        if (link?.GetValueOrDefault(ReferrerKey) is not { } referrer)
        {
            _logger.Debug("No referral data found");
            return;
        }

        _logger.Debug("App started with Referral Data: " + link.ToDebugString());
        // The referrer is noted before the request is sent, so a second read of the same link
        // stops here even while the first request is still running.
        if (!_addedReferrers.Add(referrer))
        {
            return;
        }

        _logger.Debug("_backendService.AddFriend()");
        _friends.AddFriend(referrer, bidirectional: true)
            .Subscribe(
                _ => _logger.Debug($"Adding friend with PlayFabId: {referrer} was "),
                error =>
                {
                    // Forgetting the referrer after a failure lets the next read of the link try
                    // again.
                    _addedReferrers.Remove(referrer);
                    _logger.Warning("The inviting player could not be added: {0}", error.Message);
                })
            .AddTo(Disposer);
    }
}
