/*
 * Fills the shared announcement layout with the ended event's headline, its badge picture and a
 * line about the badge. Until an event has ended it draws the default theme and no badge tier.
 */
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>Says that the event is over, and shows the badge that the player reached.</summary>
public sealed class EventFactoryEndView : AbstractEventAnnouncementView
{
    private Label _badgeText = null!;

    public IReadOnlyReactiveProperty<EventFactoryDataModel?> EndedEvent { get; set; } = null!;

    public static EventFactoryEndView Template() =>
        Announcement<EventFactoryEndView>(view => [Ui.Outlined(out view._badgeText, 48).Wrapping()]);

    /// <summary>
    /// Switch moves on to the new event's tier when EndedEvent changes and stops following the old
    /// one; null yields a constant None.
    /// </summary>
    protected override void Setup() =>
        RedrawOn(EndedEvent.Select(ended => ended?.UnlockedBadgeTier ?? Observable.Return(EventBadgeTier.None)).Switch());

    protected override void Redraw()
    {
        var (theme, tier) = (EndedEvent.Value.GetThemeOrDefault(), EndedEvent.Value?.UnlockedBadgeTier.Value ?? EventBadgeTier.None);
        Show(LocalizationService.EventFactoryEnd(theme), Config.GetSpriteFor(theme, tier), Config.GetColors(tier));
        (_badgeText.Text, _badgeText.Color) = (LocalizationService.BadgeReceived(tier), Config.GetColors(tier).Light);
    }
}
