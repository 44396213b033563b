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
    private readonly SerialDisposable _payment = new();
    private readonly Subject<Unit> _pageNotOpened = new();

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
        _payment.AddTo(Disposer);
    }

    /// <summary>Comes when the page could not be opened, once the panel is back to say so.</summary>
    public IObservable<Unit> PageNotOpened => _pageNotOpened;

    /// <summary>
    /// Pays at the first return to the game after the page was opened, unless it has paid before. The gift comes whether or not the
    /// page could be shown, as a phone cannot tell; where this machine can tell that nothing took the page, the panel also comes back
    /// to say so, so that the failure is not passed over in silence.
    /// </summary>
    public void OpenWithReward()
    {
        if (_model.Rewarded.IsPurchased.Value)
        {
            Open();
            return;
        }

        _panel.Close(CloseSource.UiInteraction);
        _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        _payment.Disposable = _dispatcher.OnApplicationPauseLeave().Take(1)
            .Where(_ => !_model.Rewarded.IsPurchased.Value)
            .Subscribe(_ => RewardSuperCash());
        Open();
    }

    // A build without the page leaves the game as a failed link does: it says so, and the return comes all the same.
    private void Open() => Stage.Current.OpenLink(_page, NotOpened);

    private void NotOpened()
    {
        if (Disposer.IsDisposed)
        {
            return;
        }

        _panel.Open();
        _pageNotOpened.OnNext(Unit.Default);
    }

    private void RewardSuperCash()
    {
        _model.Rewarded.SetIsPurchased(true);
        _giver.Give(LikeUsOnFacebookRewardModel.SupercashReward);
    }
}
