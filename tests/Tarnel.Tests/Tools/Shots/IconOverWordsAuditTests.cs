using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class IconOverWordsAuditTests
{
    private const SuperWorker Toaster = SuperWorker.F1_C_Toaster;

    private static bool IsOverWords(string problem) => problem.Contains("lies over the words of", StringComparison.Ordinal);

    /// <summary>
    /// A worker's card counts far more cards than his next level takes. With its count begun at the bar's left end again, as it
    /// was, the bar's green arrow hides the first figure.
    /// </summary>
    [Fact]
    public void An_arrow_over_the_first_figure_of_a_cards_count_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Worker(Toaster, level: 2, cards: 100_074));
        game.Tap("MapButton/Open");
        game.Tap("OpenSuperWorkerScreen/Open");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsOverWords);

        var bar = (ProgressBar)game.Find($"Unlocked/{Toaster}/Cards");
        bar.Label.Margin = bar.Label.Margin with { Left = 0 };
        game.Wait(0.1);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsOverWords(problem) && problem.Contains("\"100074/"));
    }
}
