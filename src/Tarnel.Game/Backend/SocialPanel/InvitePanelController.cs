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

    public InvitePanelController(
        IGetSocialService invites, PlayfabSocialStatusModel status, VisibleController panel, VisibleController loadingOverlay)
    {
        _invites = invites;
        _loadingOverlay = loadingOverlay;

        // Going offline or coming back online leaves the panel's offer out of date.
        status.IsConnectedToInternet.Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public void TriggerInvite(GetSocialInviteChanel channel)
    {
        _loadingOverlay.Open();
        _invites.SendInvitation(channel)
            .TimeoutAfter(Patience)
            .IgnoreFailure()
            .Take(1)
            .Subscribe(_ => { }, () => _loadingOverlay.Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }
}
