/*
 * Sums up the saved events of one theme: how many reached each tier, the best tier as the colour
 * of the backdrop, and the shortest completion time. Template makes a slot for each tier through
 * BadgeSlot, which records its parts in _badges, and Redraw walks that dictionary. A change of the
 * current event's badge redraws the entry.
 */
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>How often each badge of one theme was earned, and the fastest run to gold.</summary>
public sealed class EventBadgesPanelListEntryView : RedrawnView
{
    private readonly Dictionary<EventBadgeTier, (Image Badge, Pill Amount)> _badges = [];
    private Image _building = null!;
    private Label _name = null!;
    private Pill _fastestTime = null!;

    public EventTheme Theme { get; set; }

    public EventFactorySelectorModel Events { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public static EventBadgesPanelListEntryView Template() => Ui.Piece<EventBadgesPanelListEntryView>(view => Ui.Column(
        Ui.Row(
            Ui.Icon(out view._building, 112),
            Ui.Outlined(out view._name, 44).LeftAligned().Grow(),
            Ui.Pill(out view._fastestTime, size: 28).AtMost(380)),
        Ui.Row(EventBadgesConfig.Tiers.Select(view.BadgeSlot)).Even()).Spaced(0).Padded(new Edges(24, 14, 24, 36)));

    protected override void Setup()
    {
        Node.Named($"{Theme}");
        RedrawOn(Events.CurrentEventBadge);
    }

    protected override void Redraw()
    {
        var reached = Events.GetAllEventsWithTheme(Theme).Select(saved => saved.UnlockedBadgeTier.Value).ToList();
        // Max throws on an empty list of tiers, so a theme that was never played is given None.
        Node.Backdrop = new Enamel(Config.GetColors(reached.DefaultIfEmpty(EventBadgeTier.None).Max()));
        (_name.Text, _building.Sprite) = (LocalizationService.GetEventFactoryTitle(Theme), Config.GetBuildingSprite(Theme));
        foreach (var (tier, (badge, amount)) in _badges)
        {
            // An event counts for its best tier and for each one below: with events that ended at
            // None, Silver and Gold, Silver shows 2 and Gold 1.
            var count = reached.Count(best => best >= tier);
            // A tier not yet earned shows the theme's picture for None, and its amount is hidden.
            badge.Sprite = Config.GetSpriteFor(Theme, count > 0 ? tier : EventBadgeTier.None);
            amount.Text = LocalizationService.TimesAmount(count);
            amount.SetActive(count > 0);
        }

        var times = Events.GetAllCompletionTimesForTheme(Theme).ToList();
        _fastestTime.SetActive(times.Count > 0);
        // With no completion time the text is made from the default value, but the pill is hidden
        // then.
        _fastestTime.Text = LocalizationService.FastestTime(times.DefaultIfEmpty().Min());
    }

    private Node BadgeSlot(EventBadgeTier tier)
    {
        var slot = new Node(Ui.Icon(out var badge, 156), Ui.Pill(out var amount, size: 26).Pinned(Anchors.Bottom, 0, 8))
            .High(156)
            .Named($"{tier}");
        // Redraw reaches the slot only through this record; a second slot for the same tier would
        // replace the first, which would then no longer be updated.
        _badges[tier] = (badge, amount);
        return slot;
    }
}
