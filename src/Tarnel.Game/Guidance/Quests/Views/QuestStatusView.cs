namespace Tarnel.Game.Guidance.Quests.Views;

/// <summary>A socket that gets its check mark when a quest is fulfilled.</summary>
public sealed class QuestStatusView : AbstractView
{
    private Image _check = null!;

    public QuestModel Quest { get; set; } = null!;

    public static QuestStatusView Template() => Ui.Piece<QuestStatusView>(view =>
        new Node(Ui.Icon("icons/check", 52).With(Motion.PopIn()).As(out view._check))
            .Sized(48)
            .Backed(new Flat(Palette.Cream.Shade, Flat.Pill)));

    protected override void Setup() => Quest.IsFulfilled.Subscribe(_check.SetActive).AddTo(Disposer);
}
