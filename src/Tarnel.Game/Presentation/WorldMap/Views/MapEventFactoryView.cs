using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The island of whichever event is current: asleep, counting down to its start, or open until its end.</summary>
public sealed class MapEventFactoryView : AbstractMapFactoryView
{
    private Node _sparkles = null!;
    private Node _badgesSign = null!;
    private Image _lock = null!;
    private Row _timer = null!;
    private Label _timeLeft = null!;
    private Overlay _lockedNote = null!;
    private int _eventIdAtLoad;
    private EventFactoryDataModel? _shownEvent;
    private EventFactoryState? _shownState;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public ITutorialModel Feature { get; set; } = null!;

    public VibrationService Vibration { get; set; } = null!;

    /// <summary>The panel of the current event's goals, which holds the way in.</summary>
    public IVisibleController BadgesPanel { get; set; } = null!;

    protected override Factory Factory => Events.CurrentEvent.Value.GetCurrentEventFactoryOrDefault();

    /// <summary>What was read of the event factory when the map opened is void once another event has replaced it.</summary>
    protected override bool EarnsIdleCash => Events.CurrentEvent.Value?.EventId.Value == _eventIdAtLoad;

    /// <summary>The ground of words that say something of the island and answer no tap of their own.</summary>
    public static readonly Flat CaptionGround = new(Palette.Ink.WithAlpha(0.6f), 10);

    public static MapEventFactoryView Template() => Ui.Piece<MapEventFactoryView>(view => Island(
        view,
        behind: new Node(Sparkle(-200, 240, 44, 0.7f), Sparkle(190, 220, 52, 0.9f)).As(out view._sparkles),
        onGround: new Node(),
        inFront: Ui.Icon("icons/lock", 112).As(out view._lock).Pinned(Anchors.Center, 0, -24),
        Ui.Row(Ui.Icon("icons/stopwatch", 36), Ui.Text(out view._timeLeft, TextStyles.Pale(28)))
            .Spaced(8).Padded(new Edges(12, 4, 20, 4)).Backed(new Flat(Palette.Ink, Flat.Pill)).As(out view._timer),
        // Under the name, over the way in: it says what the island opens, the event's badges, and is no control of its own. It lies
        // on a dim box with small corners, a caption's ground, not on a round plate as the countdown and the map's buttons do, and
        // so reads over the event's look wherever the words slide without looking like something to press.
        Ui.Row(Ui.Icon("icons/badge", 40), Ui.Text(LocalizationService.EventBadges, TextStyles.Pale(28)))
            .Spaced(6).Padded(new Edges(10, 2, 16, 2)).Backed(CaptionGround).As(out view._badgesSign),
        Note(Ui.Text(LocalizationService.EventFactoryFeatureLockedDescription, TextStyles.Pale(28))).As(out view._lockedNote)));

    protected override void Setup()
    {
        _eventIdAtLoad = Events.CurrentEvent.Value.GetCurrentEventIdOrDefault();
        base.Setup();
        Events.CurrentEvent.IfNotNull()
            .Subscribe(current => OrvDebug.LogFormat(OrvDebugCategory.EventFactory, "CurrentEvent: {0}", current))
            .AddTo(Disposer);
        Events.Changes().Merge(Feature.IsCompleted.AsUnit()).Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        var current = Events.CurrentEvent.Value;
        var state = current?.EventState.Value;
        if (current != _shownEvent)
        {
            (_shownEvent, _shownState) = (current, null);
        }

        // An archived event leaves the island as it was, its countdown included.
        var isArchived = state == EventFactoryState.Archived;
        _shownState = isArchived ? _shownState : state;
        var isAvailable = _shownState is EventFactoryState.Scheduled or EventFactoryState.Running;
        var isUnlocked = Feature.IsCompleted.Value;
        var isOpen = isUnlocked && _shownState == EventFactoryState.Running;
        var isOver = current is null || state == EventFactoryState.Completed;

        // A finished event's island takes the first event's grounds and building, under the banner of its own factory.
        ShowLook(isOver ? Factory.FoodEventFactory : Factory, isUnlocked && isAvailable, Factory);
        ShowName(
            isOver || state == EventFactoryState.None
                ? LocalizationService.EventFactory()
                : LocalizationService.GetEventFactoryTitle(current.GetThemeOrDefault()));
        _timeLeft.Text = state switch
        {
            EventFactoryState.Scheduled => LocalizationService.EventFactoryTimeToStart(current!.GetTimeToStart().TotalSeconds),
            EventFactoryState.Running => LocalizationService.EventFactoryTimeToEnd(current!.GetTimeToEnd().TotalSeconds),
            EventFactoryState.Archived => _timeLeft.Text,
            _ => LocalizationService.EventFactoryComingSoon(),
        };
        // The workstations counted are those of the last event factory played: beside an event still to start, under the
        // coming-soon label of one that is over, or beside the next event once it has taken the place of the one the map opened
        // with, they would be another event's.
        Slots.SetActive(isOpen && Slots.IsInitialized && EarnsIdleCash);
        EnterButton.SetActive(isOpen);
        _sparkles.SetActive(isOpen);
        _timer.SetActive(isUnlocked);
        _badgesSign.SetActive(isUnlocked);
        _lock.SetActive(!isUnlocked);
        _lockedNote.SetActive(!isUnlocked);
    }

    protected override void OnEnterFactoryButtonClicked()
    {
        Vibration.Vibrate(HapticFeedbackType.ImpactLight);
        BadgesPanel.Open();
    }
}
