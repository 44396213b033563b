using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Game.Guidance.TimeReductions.Views;

/// <summary>The button that shortens a wait by a video, or says how long it is until the next series.</summary>
public sealed class TimeReductionVideoView : AbstractView
{
    private VideoButtonView _watch = null!;
    private SkinButton _cooldown = null!;
    private Image _hourglass = null!;
    private Image _loading = null!;

    public VideoButtonView Watch => _watch;

    public AbstractTimeReductionRewardController Controller { get; set; } = null!;

    public static TimeReductionVideoView Template() => Ui.Piece<TimeReductionVideoView>(view => Ui.Column(
        Ui.Nest(out view._watch, QuietButton()),
        new SkinButton(
                Skin.Video,
                Ui.Icon("icons/hourglass", 60).As(out view._hourglass),
                Ui.Icon("icons/spinner", 60).With(Motion.Spin(1.2f)).As(out view._loading))
            .As(out view._cooldown)
            .AtLeast(0, 128).Set(button => (button.FontSize, button.Interactable) = (30, false))));

    /// <summary>Names the time a video takes off only once one is ready, and spins while one is being started.</summary>
    private static VideoButtonView QuietButton()
    {
        var button = VideoButtonView.Template();
        button.QuietUntilReady = true;
        return button;
    }

    protected override void Setup()
    {
        Controller.Cooldown.IsActive.Subscribe(isCooling =>
        {
            _watch.SetActive(!isCooling);
            _cooldown.SetActive(isCooling);
        }).AddTo(Disposer);
        Controller.Cooldown.TimeRemainingInSeconds.Where(seconds => seconds > 0).Subscribe(_ => ShowCooldown()).AddTo(Disposer);
        Controller.Model.TimeReductionSeconds.Subscribe(_ => Localize()).AddTo(Disposer);

        // While the wait runs out, the next video may already be on its way: the spinner says so.
        _watch.RewardedVideoService.State.Subscribe(state =>
        {
            var isLoading = state is VideoState.Initializing or VideoState.Loading or VideoState.WaitingToStart;
            _loading.SetActive(isLoading);
            _hourglass.SetActive(!isLoading);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _watch.SetOffer(LocalizationService.MinusItem(LocalizationService.Time(Controller.Model.TimeReductionSeconds.Value)));
        ShowCooldown();
    }

    private void ShowCooldown() =>
        _cooldown.Text = LocalizationService.CooldownTimeLeft(
            LocalizationService.Time(Math.Max(0, Controller.Cooldown.TimeRemainingInSeconds.Value)));
}
