/*
 * Lays out the leaderboard dialog around a column that starts empty. Template sets that column
 * while it builds the view, and the caller then adds the ranked rows under ListRoot, so ListRoot
 * is null until the layout has been built.
 */
namespace Tarnel.Game.Telemetry.Progress.Views;

/// <summary>The local profile's leaderboard: the workstations of the player and the neighbours.</summary>
public sealed class ScoreboardView : AbstractView
{
    private Column _rows = null!;

    public Node ListRoot => _rows;

    public static ScoreboardView Template() => Ui.Dialog<ScoreboardView>(view =>
    [
        Ui.Title(LocalizationService.Leaderboard),
        Ui.Close(out _),
        Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.WorkstationsInAllFactories)),
        Ui.List(out _, Ui.Column().As(out view._rows)).Grow(0).AtMost(float.PositiveInfinity, 900),
        Ui.Caption(LocalizationService.NeighboursAreComputerRun),
    ]);
}
