using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>Opens our community page, and pays when the player comes back from it.</summary>
public sealed class LikeUsOnFacebookController : AbstractController
{
    private readonly LikeUsOnFacebookRewardModel _model;
    private readonly string _page;
    private readonly PanelController _panel;
    private readonly SuperCashGiver _giver;
    private readonly IDispatcher _dispatcher;
    private readonly IEventBus _eventBus;

    public LikeUsOnFacebookController(
        LikeUsOnFacebookRewardModel model,
        string page,
        PanelController panel,
        SuperCashGiver giver,
        IDispatcher dispatcher,
        IEventBus eventBus)
    {
        _model = model;
        _page = page;
        _panel = panel;
        _giver = giver;
        _dispatcher = dispatcher;
        _eventBus = eventBus;
        panel.OnPanelOpened.Subscribe(_ => model.PanelOpened.SetIsPurchased(true)).AddTo(Disposer);
    }

    /// <summary>Pays at the first return to the game after the page was opened, unless it has paid before.</summary>
    public void OpenWithReward()
    {
        if (!_model.Rewarded.IsPurchased.Value)
        {
            _panel.Close(CloseSource.UiInteraction);
            _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            _dispatcher.OnApplicationPauseLeave().Take(1)
                .Where(_ => !_model.Rewarded.IsPurchased.Value)
                .Subscribe(_ => RewardSuperCash())
                .AddTo(Disposer);
        }

        Stage.Current.OpenLink(_page);
    }

    private void RewardSuperCash()
    {
        _model.Rewarded.SetIsPurchased(true);
        _giver.Give(LikeUsOnFacebookRewardModel.SupercashReward);
    }
}
