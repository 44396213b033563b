using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories.Announcements.Views;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>Celebrates the badge just earned and lists what it paid.</summary>
public sealed class EventBadgeReceivedView : AbstractEventAnnouncementView
{
    private Label _received = null!;
    private BadgeRewardList _rewards = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public IReadOnlyList<EventObjectiveModel> Objectives { get; set; } = [];

    public ConsumableBoostInventory Boosts { get; set; } = null!;

    public RewardLooks Looks { get; set; } = null!;

    public static EventBadgeReceivedView Template() => Announcement<EventBadgeReceivedView>(view =>
    [
        Ui.Outlined(LocalizationService.YouReceived, 44).As(out view._received),
        new BadgeRewardList(42, chips => Ui.Column(chips).Aligned(Alignment.Center)).As(out view._rewards),
    ], springsUp: true);

    protected override void Setup() => RedrawOn(Events.CurrentEventBadge);

    protected override void Redraw()
    {
        var tier = Events.CurrentEventBadge.Value;
        var sprite = Config.GetSpriteFor(Events.CurrentEvent.Value.GetThemeOrDefault(), tier);
        Show(LocalizationService.BadgeReceived(tier), sprite, Config.GetColors(tier), tintsTitle: true);

        // Elite comes in the same moment as gold. A tier set from the debug options completes no objective and pays
        // nothing, so only the completed objectives' rewards are listed.
        var earned = Objectives.Where(objective => objective.IsBadgeObjective && objective.IsCompleted.Value
            && (objective.BadgeTier == tier || (tier, objective.BadgeTier) is (EventBadgeTier.Elite, EventBadgeTier.Gold)));
        List<IRewardItemModel> paid = [.. earned.SelectMany(objective => objective.RewardItems)];
        _received.SetActive(paid.Count > 0);
        _rewards.ShowPaid(paid, Boosts, Looks);
    }
}
