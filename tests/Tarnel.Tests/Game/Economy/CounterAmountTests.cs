using Tarnel.Game.Economy.Currencies.Views;

namespace Tarnel.Tests.Game.Economy;

public sealed class CounterAmountTests
{
    /// <summary>
    /// The longest whole amounts, the widest figures of the suffixes, the last suffix's longest, those past it and the largest a double
    /// holds: no play and no cheat takes a balance further.
    /// </summary>
    private static readonly double[] Amounts =
    [
        888, 8_888_888_888, 88_888_888_888, 888_888_888_888, 888_888_888_888_888, 888e243, 9.99e245, 1e249, 8.88e250, 8.88e288, 1e300,
        double.MaxValue,
    ];

    /// <summary>The widest balances of a neighbouring counter: the longest whole amounts, and the widest of the suffixes'.</summary>
    private static readonly double[] Widest = [8_888_888_888, 88_888_888_888, 888e243];

    /// <summary>
    /// The figures behind the counters of the top bar read in their pills, in the smallest window too, whatever the other counter of
    /// the bar shows: the counters share the bar's width, and a long balance beside a long one has the least room.
    /// </summary>
    [Theory]
    [InlineData("Hud/Top/TopBar/Cash", "Hud/Top/TopBar/SuperCash")]
    [InlineData("Hud/Top/TopBar/SuperCash", "Hud/Top/TopBar/Cash")]
    public void A_counter_in_the_top_bar_writes_the_largest_balances_inside_its_pill_at_a_readable_size(string name, string beside)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var view = game.Find(name).GetComponent<CurrencyView>();
        var neighbour = game.Find(beside).GetComponent<CurrencyView>();
        var counter = view.Counter;
        var smallest = (float)Viewport.SmallestWindowHeight / Viewport.Height;
        var faults = new List<string>();
        foreach (var language in new[] { Language.English, Language.German, Language.Japanese })
        {
            LocalizationService.SetLanguage(language);
            foreach (var (amount, besides) in Amounts.SelectMany(amount => Widest.Select(besides => (amount, besides))))
            {
                view.CurrencyModel.UpdateAmount(amount);
                neighbour.CurrencyModel.UpdateAmount(besides);
                game.Wait(0.1);
                var ink = counter.Amount.TextScreenRect;
                var end = counter.ShopButton.IsActiveInHierarchy ? counter.ShopButton.ScreenRect.Min.X : counter.ScreenRect.Max.X;
                if (counter.Amount.Overflows || ink.Max.X > end || counter.Amount.FittedSize * smallest < Viewport.ReadablePixels)
                {
                    var size = counter.Amount.FittedSize;
                    faults.Add($"{language}: {counter.Amount.PlainText} beside {neighbour.Counter.Amount.PlainText} at {size:0.0}, "
                        + $"ending at {ink.Max.X:0} of {end:0}");
                }
            }
        }

        Assert.Empty(faults.Distinct());
    }
}
