/*
 * Fills the announcement with the event's start text, its building's picture and brass colours,
 * and does so again whenever the current event changes; GetThemeOrDefault supplies the theme, so
 * no event needs no separate case.
 */
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>Says that the event has begun.</summary>
public sealed class EventFactoryStartView : AbstractEventAnnouncementView
{
    public EventFactorySelectorModel Events { get; set; } = null!;

    public static EventFactoryStartView Template() =>
        Announcement<EventFactoryStartView>(_ => []);

    protected override void Setup() => RedrawOn(Events.CurrentEvent);

    protected override void Redraw()
    {
        var theme = Events.CurrentEvent.Value.GetThemeOrDefault();
        Show(LocalizationService.EventFactoryStart(theme), Config.GetBuildingSprite(theme), Palette.Brass);
    }
}
