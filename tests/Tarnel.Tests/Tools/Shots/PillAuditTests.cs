using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class PillAuditTests
{
    private static bool IsPillProblem(string problem) => problem.StartsWith("the pill of", StringComparison.Ordinal);

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Japanese")]
    public void The_counters_of_the_top_bar_keep_apart_and_one_that_runs_under_the_next_coin_is_marked(string language)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = Enum.Parse<Language>(language) });
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPillProblem);

        // As the counters stood, twelve apart: the pill ended as near the next coin as the coin's own outline is wide.
        ((Row)game.Find("Hud/Top/TopBar")).Gap = 12;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPillProblem(problem) && problem.Contains("IdleCashCalculation"));
    }

    [Fact]
    public void A_counter_coin_that_swells_as_a_gain_flies_in_is_judged_at_rest()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var coin = game.Find("Hud/Top/TopBar/Cash").FindComponent<CurrencyView>()!.Counter.Icon;
        coin.TweenPunch(0.15f, 0.5f);
        game.Wait(0.15);
        Assert.True(coin.Scale.X > 1.1f);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPillProblem);

        // Held at that size, it is no longer on its way, and runs at the next pill.
        coin.KillTweens();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPillProblem(problem) && problem.Contains("IdleCashCalculation"));
    }

    [Fact]
    public void A_pill_grown_over_its_neighbour_is_marked()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(1);
        game.Find("Hud/Top/TopBar/Cash").Scale = new Vector2(1.5f, 1);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPillProblem(problem) && problem.Contains("SuperCash"));
    }
}
