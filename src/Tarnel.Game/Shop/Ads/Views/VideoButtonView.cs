using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Shop.Ads.Views;

/// <summary>The button that starts a rewarded video, usable only while one is ready.</summary>
public sealed class VideoButtonView : AbstractView
{
    private readonly Image _videoAvailable = Ui.Icon("icons/video", 72).Named("Video");
    private readonly Image _videoLoading = Ui.Icon("icons/spinner", 60).With(Motion.Spin(1.2f)).Named("Loading");
    private readonly Image _shine = Sparkle.OnCorner();
    private (string Text, string Reward) _offer = ("", "");

    // What a video brings is no price: it keeps its colour while no video is ready, where a price would turn to the red of too dear.
    public VideoButtonView() => Button = new SkinButton(Skin.Video, _videoAvailable, _videoLoading) { PriceColor = Palette.Paper }
        .Stacked().Holding(_shine);

    public SkinButton Button { get; }

    public IRewardedVideoService RewardedVideoService { get; set; } = null!;

    public IVideoController VideoController { get; set; } = null!;

    /// <summary>Spins until a video is ready, also while one is being started, and names the offer only when it can be taken.</summary>
    public bool QuietUntilReady { get; set; }

    public static VideoButtonView Template() => Ui.Piece<VideoButtonView>(view => view.Button.AtLeast(0, 128));

    /// <summary>What the button says unless there is no video, with the reward under it if there is one to name.</summary>
    public void SetOffer(string text, string reward = "")
    {
        _offer = (text, reward);
        if (IsInitialized)
        {
            Localize();
        }
    }

    protected override void Setup()
    {
        Button.Clicks.Subscribe(_ => VideoController.ShowVideo()).AddTo(Disposer);
        RewardedVideoService.State.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LocalVideoView.DrawAhead();
    }

    protected override void Localize()
    {
        var state = RewardedVideoService.State.Value;
        Button.Interactable = state == VideoState.Ready;
        _shine.SetActive(state == VideoState.Ready);
        var isStarting = state == VideoState.WaitingToStart && QuietUntilReady;
        _videoAvailable.SetActive(state is VideoState.Ready || (state is VideoState.WaitingToStart && !isStarting));
        _videoLoading.SetActive(state is VideoState.Initializing or VideoState.Loading || isStarting);

        var isUnavailable = state is VideoState.None or VideoState.NotAvailable or VideoState.Error;
        (Button.Text, Button.Price) = isUnavailable ? (LocalizationService.NotAvailable(), "")
            : QuietUntilReady && state != VideoState.Ready ? ("", "") : _offer;
    }
}
