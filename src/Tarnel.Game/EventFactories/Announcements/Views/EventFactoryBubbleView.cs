using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>
/// The bubble over a regular factory that counts down to an event's start or end, until the player has followed it to the map.
/// </summary>
public sealed class EventFactoryBubbleView : AbstractView
{
    private SkinButton _open = null!;
    private Image _icon = null!;
    private Label _timer = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public AllFactoriesSavegame Factories { get; set; } = null!;

    /// <summary>Whether the player has both the map and events.</summary>
    public IObservable<bool> IsUnlocked { get; set; } = null!;

    public OpenMapButtonController OpenMap { get; set; } = null!;

    public static EventFactoryBubbleView Template() =>
        Ui.Piece<EventFactoryBubbleView>(view => Ui.CountdownBubble(out view._open, out view._icon, out view._timer));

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
        _timer.Text = state == EventFactoryState.Scheduled
            ? LocalizationService.EventFactoryTimeToStartWithLinebreak(current.GetTimeToStart().TotalSeconds)
            : LocalizationService.EventFactoryTimeToEndWithLinebreak(current.GetTimeToEnd().TotalSeconds);
    }
}
