using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>
/// The bubble in the event factory: under the elite badge the time left to win it, or else under the badge won so far the time left
/// of the event. It opens the badges, which say the same in words.
/// </summary>
public sealed class EventFactoryHudTimerView : RedrawnView
{
    private SkinButton _badges = null!;
    private Image _badge = null!;
    private Label _timer = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public Button BadgesButton => _badges;

    public static EventFactoryHudTimerView Template() =>
        Ui.Piece<EventFactoryHudTimerView>(view => Ui.CountdownBubble(out view._badges, out view._badge, out view._timer));

    protected override void Setup() => RedrawOn(Events.Changes());

    protected override void Redraw()
    {
        if (Events.CurrentEvent.Value is { } current)
        {
            var isEliteOpen = current.CanUnlockEliteBadge;
            var tier = isEliteOpen ? EventBadgeTier.Elite : current.UnlockedBadgeTier.Value;
            _badge.Sprite = Config.GetSpriteFor(current.EventTheme.Value, tier);
            _timer.Text = isEliteOpen
                ? LocalizationService.EventFactoryTimeToUnlockEliteBadge(Math.Max(0, current.TimeLeftForEliteBadgeInSeconds))
                : LocalizationService.EventFactoryTimeToEnd(Math.Max(0, current.GetTimeToEnd().TotalSeconds));
        }
    }
}
