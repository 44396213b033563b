using Tarnel.Platform.Social;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Invites;

/// <summary>Every invitation goes to the next neighbour, who accepts.</summary>
public sealed class LocalInvites(ServiceDatabase database, ServiceLine line, Neighbourhood neighbourhood) : IInviteSdk
{
    private const string Unreachable = "The invite service cannot be reached.";

    private readonly ServiceJournal<Invitation> _sent = database.Journal<Invitation>("invites.sent", limit: 50);
    private Action? _waiting;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<Invitation> Sent => _sent.Entries;

    /// <summary>The invitation that the game was started from. No link starts a desktop game, so there is none unless one is set.</summary>
    public Invitation? Received { get; set; }

    public void Initialize() => line.NextFrame(() =>
    {
        IsInitialized = true;
        Interlocked.Exchange(ref _waiting, null)?.Invoke();
    });

    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
        {
            action();
        }
        else
        {
            _waiting += action;
        }
    }

    // The link is read on the device, so this needs no connection.
    public void GetReferralData(Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<string> onFailure) => line.Call(
        OutsideService.Invites,
        () => onSuccess(Received?.LinkParameters),
        () =>
        {
            if (Received is null)
            {
                onSuccess(null);
            }
            else
            {
                onFailure(Unreachable);
            }
        });

    public void SendInvite(Invitation invitation, Action onCompleted, Action onCancelled, Action<string> onFailure) => line.Call(
        OutsideService.Invites,
        () =>
        {
            _sent.Append(invitation);
            neighbourhood.AcceptInvite();
            onCompleted();
        },
        () => onFailure(Unreachable));
}
