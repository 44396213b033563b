using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>A workstation goal that pays tickets, in the colours of the badge it leads to. Its tick alone tells that it is done.</summary>
public sealed class EventBadgeMilestoneView : AbstractView
{
    private Label _goal = null!;
    private Pill _tickets = null!;
    private Image _tick = null!;

    public WorkstationLevelEventObjectiveModel Objective { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public static EventBadgeMilestoneView Template() => Ui.Piece<EventBadgeMilestoneView>(view => Ui.Strip(
        Ui.Text(out view._goal, TextStyles.Inked(28)).LeftAligned().Wrapping().Grow(),
        Ui.Column(Ui.Text(LocalizationService.Reward, TextStyles.Inked(24)), Ui.Pill(out view._tickets, Palette.Plum.Shade, 26)).Spaced(0),
        CheckBox(out view._tick, 52)));

    /// <summary>An empty socket that the tick appears in.</summary>
    internal static Node CheckBox(out Image tick, float size) =>
        new Node(Ui.Icon("icons/check", size).As(out tick).Pinned(Anchors.Center, 2, 4))
            .Sized(size)
            .Backed(new Flat(Palette.Cream.Shade, size / 4, Palette.Ink, 4));

    protected override void Setup()
    {
        Node.Backdrop = RowOf(Config.GetColors(Objective.BadgeTier));
        Objective.IsCompleted.Subscribe(_tick.SetActive).AddTo(Disposer);
    }

    /// <summary>The row of a milestone on the way to a badge of these colours.</summary>
    public static Plate RowOf(Ramp tier) => Plate.Row with { Face = tier.Light, Lip = tier.Base };

    protected override void Localize()
    {
        _goal.Text = LocalizationService.WorkstationLevelObjectiveDescription(Objective.Slot, Objective.Level);
        foreach (var item in Objective.RewardItems)
        {
            _tickets.Text = item.Type == RewardProcessorType.EventTicket
                ? LocalizationService.EventTicketsAmountWithLabel(item.Amount)
                : throw new NotImplementedException($"A milestone cannot pay {item.Type}.");
        }
    }
}
