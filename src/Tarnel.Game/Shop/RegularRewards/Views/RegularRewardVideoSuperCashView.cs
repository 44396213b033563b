/*
 * Offers super cash for a video while the model says that one is on offer, and swaps the video
 * button for a notice when the connection drops. Template nests the button's own view, Setup binds
 * both switches, and Localize hands the button its texts. Model and Connectivity have to be
 * assigned before Setup subscribes to them.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Game.Shop.RegularRewards.Views;

/// <summary>The shop's card of super cash for a video.</summary>
public sealed class RegularRewardVideoSuperCashView : AbstractView
{
    private VideoButtonView _video = null!;
    private Column _offline = null!;

    public RegularRewardModel Model { get; set; } = null!;

    public IConnectivityService Connectivity { get; set; } = null!;

    public VideoButtonView VideoButton => _video;

    public static RegularRewardVideoSuperCashView Template() => Ui.Piece<RegularRewardVideoSuperCashView>(view => RegularRewardCard.Create(
        LocalizationService.VideoSuperCashDescription,
        Ui.Nest(out view._video, VideoButtonView.Template()),
        RegularRewardCard.Notice("icons/offline", Ui.Outlined(LocalizationService.NoVideo, 28)).As(out view._offline)));

    protected override void Setup()
    {
        Node.Name = "VideoSuperCashCard";
        Model.IsVideoOffered.Subscribe(SetActive).AddTo(Disposer);
        // The connection swaps only the card's contents; the card itself follows the model, so an
        // offline player sees the notice in place of the button.
        Connectivity.IsConnected.Subscribe(isOnline =>
        {
            _video.Node.SetActive(isOnline);
            _offline.SetActive(!isOnline);
        }).AddTo(Disposer);
    }

    protected override void Localize() =>
        _video.SetOffer(LocalizationService.Free(), LocalizationService.SupercashAmount(Model.VideoSuperCash));
}
