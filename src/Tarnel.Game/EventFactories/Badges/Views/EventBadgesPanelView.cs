/*
 * Lays out the screen as two titled columns that start empty: EventMapUiFactory puts the theme
 * entries under ListRoot, and LeaderboardParent is the place for the ranking.
 */
using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>The map's screen of all badges ever earned, above the friends' ranking.</summary>
public sealed class EventBadgesPanelView : AbstractView
{
    private Column _themes = null!;
    private Column _leaderboard = null!;

    public Node ListRoot => _themes;

    public Node LeaderboardParent => _leaderboard;

    /// <summary>
    /// The top padding is the HUD bar's height plus 36, so the first ribbon starts below the bar.
    /// </summary>
    public static EventBadgesPanelView Template() => Ui.Screen<EventBadgesPanelView>(Layers.Panel, view =>
    [
        Ui.Page(),
        Ui.Column(
            Ui.Ribbon(Palette.Brick, Ui.Heading(LocalizationService.EventBadges)),
            Ui.Column().Spaced(16).As(out view._themes),
            Ui.Ribbon(Palette.Sky, Ui.Heading(LocalizationService.Leaderboard)),
            Ui.Column().Grow().As(out view._leaderboard)).Spaced(20).Fill().Padded(new Edges(40, HudView.BarHeight + 36, 40, 28)),
    ]);
}
