/*
 * Assembles the screen of all badges for a given panel: a list with one entry for each event
 * theme, then a HUD with a close control for that panel, then the counter of all badges inside the
 * HUD. The HUD has to exist before the counter, which is placed in one of its slots.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.EventFactories.Badges.Views;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Badges.Init;

/// <summary>Makes the map's screen of all badges.</summary>
public sealed class EventMapUiFactory(
    SceneContext scene,
    EventBadgesConfig config,
    HudFactory huds,
    CurrencyFactory currencies,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public EventBadgesPanelView CreateEventBadgesPanelView(
        PanelController panel, EventFactorySelectorModel events, TotalEventBadgesAmountModel total, Factory factory)
    {
        var screen = panelHelper.SetupStandingPanel(SetupView(EventBadgesPanelView.Template), panel);
        // Themes without a badge get an entry too, so a new member of EventTheme appears here by
        // itself.
        foreach (var theme in Enum.GetValues<EventTheme>())
        {
            SetupView(EventBadgesPanelListEntryView.Template, view => (view.Theme, view.Events, view.Config) = (theme, events, config))
                .SetParent(screen.ListRoot);
        }

        var hud = huds.CreateHudViewWithCloseVisibleView(HudType.Gray, HudVisibility.Top, screen.Node, panel);
        var counter = SetupView(TotalEventBadgesAmountView.Template, view => view.Model = total);
        // The badge count takes the slot named for cash, and StyleCounter then gives it the badge
        // look.
        counter.SetParent(hud.Slot(HudSlot.Cash));
        currencies.StyleCounter(counter.Counter, CurrencyViewType.EventBadges, factory);
        return screen;
    }
}
