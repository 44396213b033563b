using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Economy.OfflineEarnings;

/// <summary>Leads from the offline panel, through a video, to the panel that pays double.</summary>
public sealed class RewardedVideoIdleController : AbstractController, IVideoController
{
    private readonly IRewardedVideoService _videos;
    private readonly PanelController _doublingPanel;
    private readonly PanelController _idlePanel;

    public RewardedVideoIdleController(
        IRewardedVideoService videos, PanelController doublingPanel, PanelController idlePanel, IEventBus eventBus)
    {
        _videos = videos;
        _doublingPanel = doublingPanel;
        _idlePanel = idlePanel;

        // Another absence reopens the offline panel, which closes the doubling panel, which pays for both.
        doublingPanel.OnPanelClosed.Subscribe(_ => idlePanel.Close(CloseSource.UiInteraction)).AddTo(Disposer);

        // Leaving the factory or the game is a way out of the doubling panel too.
        eventBus.Receive<BeforeSerializeSavegameEvent>().Where(_ => Stage.Current.HasQuit).AsUnit()
            .Merge(eventBus.Receive<BeforeChangeFactoryEvent>().AsUnit())
            .Subscribe(_ => doublingPanel.Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }

    public void ShowVideo() => _videos.ShowForReward(AdLocation.IdleCash, () =>
    {
        _idlePanel.Close(CloseSource.UiInteraction);
        _doublingPanel.Open();
    });
}
