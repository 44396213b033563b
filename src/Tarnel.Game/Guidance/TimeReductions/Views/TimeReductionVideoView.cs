using Tarnel.Game.Shop.Ads.Views;

namespace Tarnel.Game.Guidance.TimeReductions.Views;

/// <summary>The button that shortens a wait by a video, or says how long it is until the next series.</summary>
public sealed class TimeReductionVideoView : AbstractView
{
    private VideoButtonView _watch = null!;
    private SkinButton _cooldown = null!;

    public VideoButtonView Watch => _watch;

    public AbstractTimeReductionRewardController Controller { get; set; } = null!;

    public static TimeReductionVideoView Template() => Ui.Piece<TimeReductionVideoView>(view => Ui.Column(
        Ui.Nest(out view._watch, QuietButton()),
        Ui.Button(out view._cooldown, Skin.Video, icon: "icons/hourglass")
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
