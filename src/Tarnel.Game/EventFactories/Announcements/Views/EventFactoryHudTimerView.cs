using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.EventFactories.Announcements.Views;

/// <summary>In the event factory: the time left for the elite badge, or else for the event. It opens the badges.</summary>
public sealed class EventFactoryHudTimerView : RedrawnView
{
    private SkinButton _badges = null!;
    private Image _badge = null!;
    private Label _timer = null!;

    public EventFactorySelectorModel Events { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public EventBadgesConfig Config { get; set; } = null!;

    public Button BadgesButton => _badges;

    public static EventFactoryHudTimerView Template() => Ui.Piece<EventFactoryHudTimerView>(view => Ui.Overlay(
        Ui.CustomButton(
                out view._badges,
                Skin.Plain,
                Ui.Row(Ui.Icon(out view._badge, 56), Ui.Text(out view._timer, TextStyles.Inked(28))).Spaced(8))
            .Inset(new Edges(12, 4, 20, 12)).AtLeast(300, 76).AtMost(376).Set(button => button.HitMargin = 6)));

    protected override void Setup()
    {
        PanelSystem.OpenPanelCount.Subscribe(count => SetActive(count == 0)).AddTo(Disposer);
        RedrawOn(Events.Changes());
    }

    protected override void Redraw()
    {
        if (Events.CurrentEvent.Value is { } current)
        {
            _badge.Sprite = Config.GetSpriteFor(current.EventTheme.Value, current.UnlockedBadgeTier.Value);
            _timer.Text = current.CanUnlockEliteBadge
                ? LocalizationService.EventFactoryTimeToUnlockEliteBadge(Math.Max(0, current.TimeLeftForEliteBadgeInSeconds))
                : LocalizationService.EventFactoryTimeToEnd(Math.Max(0, current.GetTimeToEnd().TotalSeconds));
        }
    }
}
