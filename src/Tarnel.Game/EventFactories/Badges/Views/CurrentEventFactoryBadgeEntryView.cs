/*
 * Shows one badge objective as a card in its tier's colours, above a column that
 * EventBadgesFactory fills with milestones. Template builds the nodes, Setup binds the picture and
 * the tick to the event, and Localize writes the goal and the prizes. Setup and Localize read the
 * properties, so these must be set before either runs.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>One badge of the current event: its goal and prizes, above the milestones on the way to the next.</summary>
public sealed class CurrentEventFactoryBadgeEntryView : AbstractView
{
    private Row _card = null!;
    private Image _badge = null!;
    private Label _goal = null!;
    private BadgeRewardList _rewards = null!;
    private Image _tick = null!;
    private Column _milestones = null!;

    public EventObjectiveModel Objective { get; set; } = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public ConsumableBoostInventory Boosts { get; set; } = null!;

    public RewardLooks Looks { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public Node ObjectiveLayoutParent => _milestones;

    public static CurrentEventFactoryBadgeEntryView Template() => Ui.Piece<CurrentEventFactoryBadgeEntryView>(view => Ui.Column(
        Ui.Row(
            Ui.Icon(out view._badge, 152),
            Ui.Column(
                Ui.Outlined(out view._goal, 36).LeftAligned().Wrapping(),
                Ui.Outlined(LocalizationService.Reward, 24).LeftAligned(),
                new BadgeRewardList(26, chips => Ui.Grid(2, chips).Spaced(8)).As(out view._rewards)).Spaced(4).Grow(),
            EventBadgeMilestoneView.CheckBox(out view._tick, 72)).Padded(new Edges(16, 16, 24, 24)).As(out view._card),
        Ui.Column().Spaced(10).Padded(24, 0).As(out view._milestones)).Spaced(10));

    protected override void Setup()
    {
        var tier = Objective.BadgeTier;
        _card.Named($"{tier}").Backdrop = new Enamel(Config.GetColors(tier));
        // The theme follows the current event, while the tier stays that of the objective.
        Events.CurrentEvent.Subscribe(current => _badge.Sprite = Config.GetSpriteFor(current.GetThemeOrDefault(), tier)).AddTo(Disposer);
        // The tick compares tiers and does not ask whether the objective is completed: a player at
        // gold also sees silver ticked.
        Events.CurrentEventBadge.Subscribe(reached => _tick.SetActive(reached >= tier)).AddTo(Disposer);
    }

    /// <summary>
    /// The prize chips hold translated words, so they are filled here with the goal and not in
    /// Setup.
    /// </summary>
    protected override void Localize()
    {
        _goal.Text = LocalizationService.BadgeGoal(Objective.BadgeTier);
        _rewards.ShowOffered(Objective.RewardItems, Boosts, Looks);
    }
}
