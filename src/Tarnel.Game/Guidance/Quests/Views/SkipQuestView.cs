/*
 * Shows a priced skip button while the quest is unfulfilled but was finished before, and hands a
 * click to the controller, which asks for confirmation.
 */
namespace Tarnel.Game.Guidance.Quests.Views;

/// <summary>Offers to fill a quest that was finished once and that a prestige has emptied.</summary>
public sealed class SkipQuestView : AbstractView
{
    private SkinButton _skip = null!;

    public QuestModel Quest { get; set; } = null!;

    public SkipQuestConfirmableController Controller { get; set; } = null!;

    public static SkipQuestView Template() => Ui.Piece<SkipQuestView>(view =>
        Ui.Overlay(Ui.Button(out view._skip, Skin.SuperCash, LocalizationService.Skip).Stacked().Small().Sized(140, 104)));

    protected override void Setup()
    {
        // HasFinishedOnce is read only when IsFulfilled emits, so its own changes do not show or
        // hide the button until the next emission.
        Quest.IsFulfilled.Subscribe(isFulfilled => SetActive(!isFulfilled && Quest.HasFinishedOnce.Value)).AddTo(Disposer);
        _skip.Clicks.Subscribe(_ => Controller.TriggerConfirmation()).AddTo(Disposer);
    }

    protected override void Localize() => _skip.Price = LocalizationService.SupercashAmount(Quest.SuperCashSkipCost);
}
