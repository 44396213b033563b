/*
 * Presents the current event with its title, building, time left and list of badges, and hands a
 * click on the enter button to the controller. Setup connects the button and asks for a redraw on
 * the events' changes; Redraw then takes everything from the current event. The badge entries are
 * made by EventBadgesFactory and placed under BadgesParent.
 */
using Tarnel.Game.EventFactories.Schedule;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>The goals of the current event with their prizes, its time left and, on the map, the way in.</summary>
public sealed class CurrentEventFactoryBadgesView : RedrawnView
{
    private Label _title = null!;
    private Image _building = null!;
    private Pill _timer = null!;
    private ScrollArea _list = null!;
    private Column _badges = null!;
    private SkinButton _enter = null!;

    public CurrentEventFactoryBadgesController Controller { get; set; } = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public bool IsOnMap { get; set; }

    public Node BadgesParent => _badges;

    public Button EnterButton => _enter;

    public static CurrentEventFactoryBadgesView Template() => Ui.Panel<CurrentEventFactoryBadgesView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.Row(
            Ui.Icon(out view._building, 220),
            Ui.Column(Ui.Body(LocalizationService.EventFactoryChallengesDescription), Ui.Pill(out view._timer).Centered()).Grow()),
        Ui.List(out view._list, Ui.Column().Spaced(20).As(out view._badges)),
        Ui.Button(out view._enter, Skin.Confirm, LocalizationService.EnterFactory).Main().Centered(),
    ]);

    protected override void Setup()
    {
        _list.Offset = 0;
        _enter.Clicks.Subscribe(_ => Controller.EnterFactory()).AddTo(Disposer);
        RedrawOn(Events.Changes());
    }

    protected override void Redraw()
    {
        // With no current event, isRunning is false, the title and building use the default theme,
        // and the timer keeps its last text.
        var current = Events.CurrentEvent.Value;
        var isRunning = current?.EventState.Value == EventFactoryState.Running;
        _title.Text = LocalizationService.WelcomeToEventFactory(current.GetThemeOrDefault());
        _building.Sprite = Config.GetBuildingSprite(current.GetThemeOrDefault());
        // The node around the button is switched, not the button itself, so the button must keep a
        // parent. It shows only on the map while the event runs.
        _enter.Parent!.SetActive(IsOnMap && isRunning);
        // On the map the timer hides unless the event is running; elsewhere it stays visible.
        _timer.SetActive(isRunning || !IsOnMap);
        if (current is not null)
        {
            var endsIn = LocalizationService.EventFactoryTimeToEnd(current.GetTimeToEnd().TotalSeconds);
            // While elite can still be won the timer has two lines, the elite window above the end
            // of the event.
            _timer.Text = current.CanUnlockEliteBadge
                ? $"{LocalizationService.EventFactoryTimeToUnlockEliteBadge(current.TimeLeftForEliteBadgeInSeconds)} \n{endsIn}"
                : endsIn;
        }
    }
}
