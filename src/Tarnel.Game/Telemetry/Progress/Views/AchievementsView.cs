/*
 * Builds the achievements panel from the fixed list of goals: a tally on top, then a ribbon for
 * each factory with a line for each of its goals. Whether a goal is unlocked is asked through the
 * given function, once for the tally and again for the goal's line. Groups and lines keep the
 * order of the goal list.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Progress.Achievements;

namespace Tarnel.Game.Telemetry.Progress.Views;

/// <summary>The local profile's achievements, factory by factory.</summary>
public sealed class AchievementsView : AbstractView
{
    public static AchievementsView Template(Func<AchievementGoal, bool> isUnlocked) => Ui.Panel<AchievementsView>(view =>
    [
        Ui.Title(LocalizationService.Achievements),
        Ui.Close(out _),
        Tally(AchievementGoal.All.Count(isUnlocked), AchievementGoal.All.Count),
        Ui.List(out _, Ui.Column(AchievementGoal.All.GroupBy(goal => goal.Factory).SelectMany(goals => Section(goals, isUnlocked))))
            .Named("List"),
        Ui.Caption(LocalizationService.GameServicesAreLocal),
    ]);

    /// <summary>
    /// The cast must come before the division, because whole numbers would give 0 until everything
    /// is unlocked. With 6 of 29 goals the bar stands at about 0.21 and its label reads 6/29.
    /// </summary>
    private static ProgressBar Tally(int unlocked, int all) =>
        Ui.Bar(out _).Named(nameof(Tally)).Set(bar => (bar.Value, bar.Label.Text) = ((float)unlocked / all, $"{unlocked}/{all}"));

    private static IEnumerable<Node> Section(IGrouping<Factory, AchievementGoal> goals, Func<AchievementGoal, bool> isUnlocked) =>
    [
        Ui.Ribbon(Palette.Teal, Ui.Heading(() => LocalizationService.Factory(goals.Key))),
        .. goals.Select(goal => Line(goal, isUnlocked(goal))),
    ];

    private static string Describe(AchievementGoal goal) =>
        goal.Workstations is { } count ? LocalizationService.AchievementWorkstations(count) : LocalizationService.AchievementOwnFactory();

    /// <summary>
    /// A goal without a workstation count is about owning the factory, so it shows that factory's
    /// building instead of the trophy. A locked goal loses its icon's colour.
    /// </summary>
    private static Row Line(AchievementGoal goal, bool isUnlocked) => Ui.Strip(
            Ui.Icon(goal.Workstations is null ? Sprite.Of("buildings/", goal.Factory) : "icons/trophy", 72)
                .Set(icon => icon.Saturation = isUnlocked ? 1 : 0),
            Ui.Body(() => Describe(goal)).LeftAligned().Grow(),
            isUnlocked ? Ui.Icon("icons/check", 56).Named("Unlocked") : Ui.Icon("icons/lock", 56).Faded(0.5f))
        .Backed(isUnlocked ? Plate.Highlighted : Plate.Row)
        .Named($"{goal.Achievement}");
}
