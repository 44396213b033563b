using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>
/// The bubble in the event factory: under the elite badge the time left to win it, or else under the badge won so far the time left
/// of the event. It opens the badges, which say the same in words. Where the line of bubbles has no page wide enough for its box of
/// words, it keeps only the time, on its button's rim.
/// </summary>
public sealed class EventFactoryHudTimerView : RedrawnView, INarrowsInLine
{
    private SkinButton _badges = null!;
    private Image _badge = null!;
    private Label _timer = null!;
    private Node _words = null!;
    private Pill _time = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public Button BadgesButton => _badges;

    // The box gives what its words leave over to the bubbles after it, which stand on the first page beside it in every language.
    public bool IsNarrow
    {
        get => !_words.IsActive;
        set
        {
            _words.SetActive(!value);
            _time.SetActive(value);
        }
    }

    public static EventFactoryHudTimerView Template() => Ui.Piece<EventFactoryHudTimerView>(view =>
    {
        var bubble = Ui.CountdownBubble(out view._badges, out view._badge, out view._timer, fitsWords: true);
        view._words = bubble.Children[0];
        view._badges.Holding(Ui.RimCaption(out view._time, Ui.WideRimCaptionWidth, "Timer").Set(time => time.SetActive(false)));
        return bubble;
    });

    protected override void Setup() => RedrawOn(Events.Changes());

    protected override void Redraw()
    {
        if (Events.CurrentEvent.Value is { } current)
        {
            var isEliteOpen = current.CanUnlockEliteBadge;
            var tier = isEliteOpen ? EventBadgeTier.Elite : current.UnlockedBadgeTier.Value;
            _badge.Sprite = Config.GetSpriteFor(current.EventTheme.Value, tier);
            // Between the end and the end screen the bubble reads no time left, rather than a time gone blank below zero.
            var seconds = Math.Max(0, isEliteOpen ? current.TimeLeftForEliteBadgeInSeconds : current.GetTimeToEnd().TotalSeconds);
            var text = isEliteOpen
                ? LocalizationService.EventFactoryTimeToUnlockEliteBadge(seconds)
                : LocalizationService.EventFactoryTimeToEnd(seconds);
            _time.Text = LocalizationService.Time(seconds);
            _timer.Text = TimeOnItsOwnLine(text, _time.Text);
        }
    }

    // Where no space parts the words from the time, as after a full-width colon, a text too long for one line would break inside
    // the time, between the characters of a unit; it breaks before the time instead.
    private string TimeOnItsOwnLine(string text, string time)
    {
        var start = text.LastIndexOf(time, StringComparison.Ordinal);
        return start > 0 && !char.IsWhiteSpace(text[start - 1]) && _timer.WidthOf(text) > Ui.CountdownWords
            ? text.Insert(start, "\n")
            : text;
    }
}
