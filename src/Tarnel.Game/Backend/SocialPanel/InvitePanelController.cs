using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Backend.SocialPanel;

/// <summary>Sends an invitation while a loading overlay covers the game.</summary>
public sealed class InvitePanelController : AbstractController
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly IGetSocialService _invites;
    private readonly VisibleController _loadingOverlay;
    private readonly Subject<Unit> _invitationSent = new();

    public InvitePanelController(
        IGetSocialService invites, PlayfabSocialStatusModel status, VisibleController panel, VisibleController loadingOverlay)
    {
        _invites = invites;
        _loadingOverlay = loadingOverlay;

        // Closing after a success uncovers the friend list, where the new friend appears.
        status.IsConnectedToInternet.AsUnit().Merge(_invitationSent).Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public IObservable<Unit> InvitationSent => _invitationSent;

    public void TriggerInvite(GetSocialInviteChanel channel)
    {
        _loadingOverlay.Open();
        _invites.SendInvitation(channel)
            .TimeoutAfter(Patience)
            .IgnoreFailure()
            .Subscribe(_invitationSent.OnNext, () => _loadingOverlay.Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }
}
