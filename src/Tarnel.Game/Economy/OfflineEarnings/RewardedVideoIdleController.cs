using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Leads from the offline panel, through a video, to the panel that pays double.</summary>
public sealed class RewardedVideoIdleController : AbstractController, IVideoController
{
    private readonly IRewardedVideoService _videos;
    private readonly PanelController _doublingPanel;
    private readonly PanelController _idlePanel;

    public RewardedVideoIdleController(IRewardedVideoService videos, PanelController doublingPanel, PanelController idlePanel)
    {
        _videos = videos;
        _doublingPanel = doublingPanel;
        _idlePanel = idlePanel;

        // Another absence reopens the offline panel, which closes the doubling panel, which pays for both.
        doublingPanel.OnPanelClosed.Subscribe(_ => idlePanel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public void ShowVideo() => _videos.ShowForReward(AdLocation.IdleCash, () =>
    {
        _idlePanel.Close(CloseSource.UiInteraction);
        _doublingPanel.Open();
    });
}
