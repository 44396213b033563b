/*
 * Checks what the screen audit says of pills, the plates behind counters and worths: whether they
 * keep clear of their neighbours and whether they stand out from the card they lie on. Each test
 * loads a save and changes one property, such as a gap, a scale or a backdrop, then looks for a
 * problem naming the part concerned. All but the last also assert that the audit is quiet about
 * pills beforehand, so the change alone accounts for the report.
 */
using Tarnel.Engine.Graphics;
using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Presentation.Kit;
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
        // The coin must be visibly enlarged when the audit reads it; at its resting size the quiet
        // result would say nothing about coins in motion.
        Assert.True(coin.Scale.X > 1.1f);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPillProblem);

        // Held at that size, it is no longer on its way, and runs at the next pill.
        coin.KillTweens();
        // Killing the tweens leaves the scale where it stood, so the size that passed a moment ago
        // is now reported: the running tween made the difference, not the size.
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPillProblem(problem) && problem.Contains("IdleCashCalculation"));
    }

    [Theory]
    [InlineData(EventTheme.Food)]
    [InlineData(EventTheme.Space)]
    [InlineData(EventTheme.Medieval)]
    public void An_events_pack_shows_its_worth_on_a_pill_apart_from_its_card_and_a_pill_of_the_cards_colour_is_marked(EventTheme theme)
    {
        using var game = TestGame.Load("automated", save =>
        {
            (save.CurrentEvent.EventTheme, save.CurrentEvent.IsCheatModified) = (theme, true);
            // The cash lets the tap on the slot's buy button go through, which leads to the offer
            // popup awaited below.
            save.OpenEventFactory().Workstations(6, level: 20).Managers().Cash(1e30);
        });
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.WaitFor("ConsumableBoostOfferPopup");
        game.Wait(0.5);
        var card = game.Find("ConsumableBoostOfferPopup/Card");
        // Only a pill that is active along with its parents counts, as a hidden one would not be
        // on the screen being audited.
        var worth = card.SelfAndDescendants().OfType<Pill>().First(pill => pill.IsActiveInHierarchy);
        Assert.False(string.IsNullOrWhiteSpace(worth.Text));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsBlending);

        // As the medieval pack's stood: the red of every deal, on its red card.
        var ground = card.SelfAndAncestors().Select(part => part.Backdrop).OfType<Enamel>().First().Ramp.Base;
        worth.Backdrop = new Flat(ground, Flat.Pill);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsBlending(problem) && problem.Contains("Card/Ribbon"));

        // Both phrases are required, so a pill reported for standing too near a neighbour does not
        // count as blending in.
        static bool IsBlending(string problem) => IsPillProblem(problem) && problem.Contains("has the colour of", StringComparison.Ordinal);
    }

    [Fact]
    public void A_pill_grown_over_its_neighbour_is_marked()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(1);
        // Only the width is stretched, by half, which carries the cash counter sideways into the
        // super cash beside it without changing its height.
        game.Find("Hud/Top/TopBar/Cash").Scale = new Vector2(1.5f, 1);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsPillProblem(problem) && problem.Contains("SuperCash"));
    }
}
