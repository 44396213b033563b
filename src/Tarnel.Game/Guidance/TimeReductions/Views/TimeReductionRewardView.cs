/*
 * Pairs the video button with a skip button whose price follows the model. A click leads either to
 * the skip confirmation or to the panel for missing super cash, depending on the balance at that
 * moment.
 */
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Guidance.TimeReductions.Views;

/// <summary>The video button and the skip button under a barrier's countdown.</summary>
public sealed class TimeReductionRewardView : AbstractView
{
    private TimeReductionVideoView _video = null!;
    private SkinButton _skip = null!;

    /// <summary>
    /// Exposed so that the nested view can be given its controller separately.
    /// </summary>
    public TimeReductionVideoView Video => _video;

    public TimeReductionRewardModel Model { get; set; } = null!;

    public ITimeSkippableController SkippableController { get; set; } = null!;

    public IVisibleController NeedMoreSupercashPanelController { get; set; } = null!;

    public static TimeReductionRewardView Template() => Ui.Piece<TimeReductionRewardView>(view => Ui.Row(
        Ui.Nest(out view._video, TimeReductionVideoView.Template()),
        Ui.Button(out view._skip, Skin.SuperCash, LocalizationService.Skip).Stacked()).Even());

    protected override void Setup()
    {
        // The price falls or rises with the remaining wait, so the label is rewritten at each
        // change of cost.
        Model.SkipCost.Subscribe(_ => Localize()).AddTo(Disposer);
        _skip.Clicks.Subscribe(_ => Skip()).AddTo(Disposer);
    }

    protected override void Localize() => _skip.Price = LocalizationService.SupercashAmount(Model.SkipCost.Value);

    private void Skip()
    {
        // Affordability is read at the click, and the button itself is not disabled when the
        // balance is short.
        if (Model.CanAffordSkip.Value)
        {
            SkippableController.TriggerSkipConfirmation();
        }
        else
        {
            NeedMoreSupercashPanelController.Open();
        }
    }
}
