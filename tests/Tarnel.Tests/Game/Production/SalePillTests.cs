using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Production;

public sealed class SalePillTests
{
    /// <summary>
    /// A sale reads on one line, at a size that the smallest window shows, whatever its cash: up to the boost of a factory that has
    /// every trophy, skill and booster at their last levels and the strongest boost running, and clear of the clock beside the works.
    /// </summary>
    [Fact]
    public void A_sale_reads_on_one_line_up_to_the_greatest_boost_clear_of_the_clock()
    {
        using var game = TestGame.Load("late-game", save => save.Everything());
        game.Wait(1);
        var pill = game.Find("Market").SelfAndDescendants().OfType<Pill>().First(node => node.Name == "Sold");
        var clock = game.Find("PermanentSalesBoostClock").SelfAndDescendants().OfType<Image>().Select(image => image.VisibleScreenRect)
            .ToList();
        Assert.NotEmpty(clock);
        var faults = new List<string>();
        foreach (var boost in new[] { 3, 6990, 27_960_000d })
        {
            for (var power = 0; power < 250; power++)
            {
                var cash = LocalizationService.CashAmount(Factory.GeneralFactory, 8.88 * Math.Pow(10, power), false);
                var text = $"{cash} {LocalizationService.SaleBoost(boost)}";

                // The market goes on selling, and a sale of its own may take the pill meanwhile.
                do
                {
                    SaleView.Write(pill, cash, LocalizationService.SaleBoost(boost));
                    pill.Y = 0;
                    pill.SetActive(true);
                    game.Wait(0.02);
                }
                while (pill.Text != text);

                var label = pill.Label;
                if (label.Lines.Count != 1 || label.Overflows || label.FittedSize < Viewport.SmallestType)
                {
                    faults.Add($"{label.PlainText}: {string.Join(" / ", label.Lines)} at {label.FittedSize:0.#}");
                }

                if (clock.Any(part => pill.VisibleScreenRect.Intersect(part) is { Width: > 0, Height: > 0 }))
                {
                    faults.Add($"{label.PlainText} meets the clock");
                }
            }
        }

        Assert.Empty(faults);
    }
}
