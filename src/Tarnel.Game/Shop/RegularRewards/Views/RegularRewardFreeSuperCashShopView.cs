/*
 * Shows either the collect button or a waiting notice, as the controller's model tells. Template
 * builds both into one card; Setup then lets the wait's flag switch between them, hides the whole
 * card while a video is offered, and sends clicks to the controller. Localize writes the payout
 * and the time left, and runs again as the timer counts.
 */
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Shop.RegularRewards.Views;

/// <summary>The shop's card of free super cash: a button, or the time until the next.</summary>
public sealed class RegularRewardFreeSuperCashShopView : AbstractView
{
    private SkinButton _collect = null!;
    private Column _waiting = null!;
    private Label _time = null!;

    public RegularRewardController Controller { get; set; } = null!;

    private RegularRewardModel Model => Controller.Model;

    public static RegularRewardFreeSuperCashShopView Template() =>
        Ui.Piece<RegularRewardFreeSuperCashShopView>(view => RegularRewardCard.Create(
            LocalizationService.FreeSuperCashDescription,
            Ui.Button(out view._collect, Skin.Confirm, LocalizationService.Free).Stacked().Holding(Sparkle.OnCorner()),
            RegularRewardCard.Notice("icons/clock", Ui.Outlined(out view._time, 36)).As(out view._waiting)));

    protected override void Setup()
    {
        Node.Name = "FreeSuperCashCard";
        // RegularRewardVideoSuperCashView follows the same flag without the negation, so the two
        // cards take turns.
        Model.IsVideoOffered.Subscribe(isOffered => SetActive(!isOffered)).AddTo(Disposer);
        Model.Wait.IsActive.Subscribe(isWaiting =>
        {
            _collect.SetActive(!isWaiting);
            _waiting.SetActive(isWaiting);
        }).AddTo(Disposer);
        Model.Wait.TimeRemainingInSeconds.Where(seconds => seconds > 0).Subscribe(_ => Localize()).AddTo(Disposer);
        _collect.Clicks.Subscribe(_ => Controller.CollectFreeSuperCash()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _collect.Price = LocalizationService.SupercashAmount(Model.FreeSuperCash);
        // The filter in Setup guards only its own subscription, so the time is clamped for other
        // calls: -3 is shown as 0.
        _time.Text = LocalizationService.Time(Math.Max(0, Model.Wait.TimeRemainingInSeconds.Value));
    }
}
