using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>
/// The bubble over a regular factory that counts down to an event's start or end, until the player has followed it to the map. Where
/// the line of bubbles has no page wide enough for its box of words, it keeps only the time, on its button's rim.
/// </summary>
public sealed class EventFactoryBubbleView : AbstractView, INarrowsInLine
{
    private SkinButton _open = null!;
    private Image _icon = null!;
    private Label _timer = null!;
    private Node _words = null!;
    private Pill _time = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public AllFactoriesSavegame Factories { get; set; } = null!;

    /// <summary>Whether the player has both the map and events.</summary>
    public IObservable<bool> IsUnlocked { get; set; } = null!;

    public OpenMapButtonController OpenMap { get; set; } = null!;

    public bool IsNarrow
    {
        get => !_words.IsActive;
        set
        {
            _words.SetActive(!value);
            _time.SetActive(value);
        }
    }

    public static EventFactoryBubbleView Template() => Ui.Piece<EventFactoryBubbleView>(view =>
    {
        // The box is as wide as its words, as in the event factory, so that it leaves what it can to the bubbles after it.
        var bubble = Ui.CountdownBubble(out view._open, out view._icon, out view._timer, fitsWords: true);
        view._words = bubble.Children[0];
        view._open.Holding(Ui.RimCaption(out view._time, Ui.WideRimCaptionWidth, "Timer").Set(time => time.SetActive(false)));
        return bubble;
    });

    protected override void Setup()
    {
        IsUnlocked.CombineLatest(Events.Changes(), LocalizationService.AppLanguage, (isUnlocked, _, _) => isUnlocked)
            .Subscribe(Show)
            .AddTo(Disposer);
        _open.Clicks.Subscribe(_ =>
        {
            Events.CurrentEvent.Value?.SetBubbleClicked();
            OpenMap.OpenMap();
        }).AddTo(Disposer);
    }

    private void Show(bool isUnlocked)
    {
        if (!isUnlocked || Events.CurrentEvent.Value is not { } current)
        {
            SetActive(false);
            return;
        }

        // A tap on the countdown to the start does not silence the news of the start itself.
        var state = current.EventState.Value;
        if (state == EventFactoryState.Running && !current.HasSeenEventStartScreen.Value)
        {
            current.ResetBubbleClicked();
        }

        // There is one event factory record at most, and entering it builds the scene anew: this reads as when the bubble was made.
        var hasVisited = Factories.AllEventFactories.Any(saved => saved.WasOpened);
        SetActive(!current.HasClickedBubble.Value
            && (state == EventFactoryState.Scheduled || (state == EventFactoryState.Running && !hasVisited)));
        _icon.Sprite = Sprite.Of("bubbles/", current.EventTheme.Value);
        var seconds = (state == EventFactoryState.Scheduled ? current.GetTimeToStart() : current.GetTimeToEnd()).TotalSeconds;
        _timer.Text = state == EventFactoryState.Scheduled
            ? LocalizationService.EventFactoryTimeToStartWithLinebreak(seconds)
            : LocalizationService.EventFactoryTimeToEndWithLinebreak(seconds);
        _time.Text = LocalizationService.Time(seconds);
    }
}
