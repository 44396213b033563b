/*
 * Checks how SaleView turns a stream of sales into pills that appear and fade. Each test pushes
 * sales through a Subject into an initialized view, moves time on with Play, and reads the texts
 * of the pills active at that moment. The view must be initialized before the first sale, as a
 * Subject does not replay what it sent earlier.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Selling;
using Tarnel.Game.Production.Selling.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class SaleViewTests : StageTest
{
    [Fact]
    public void Sales_show_half_a_second_apart_in_their_order_one_at_a_time_and_a_sale_of_nothing_takes_its_turn_unseen()
    {
        var sales = new Subject<CashWithBoost>();
        var view = SaleView.Template();
        (view.Sales, view.Factory, view.CashColor) = (sales, Factory.GeneralFactory, Palette.Paper);
        view.Initialize(new Disposer());
        var labels = view.Node.SelfAndDescendants().OfType<Pill>().ToList();
        List<string> Shown() => [.. labels.Where(label => label.IsActive).Select(label => label.Text)];

        sales.OnNext(new(200, 3));
        sales.OnNext(new(0.5, 1));
        sales.OnNext(new(50, 1));
        // The first sale shows at once, with no time played.
        Assert.Equal([$"{LocalizationService.CashAmount(Factory.GeneralFactory, 200, false)} {LocalizationService.SaleBoost(3)}"], Shown());

        // The sale of 0.5 has its turn at half a second and counts as nothing, so the 200 still
        // stands alone.
        Play(0.55);
        Assert.Single(Shown());

        // The next takes the place of the one before, which fades out of its way, so that the two never read as a stack.
        Play(0.5);
        // At 1.05 seconds the 50 has just come, and the 200 may still be fading, hence Contains
        // and not Equal.
        Assert.Contains(LocalizationService.CashAmount(Factory.GeneralFactory, 50, false), Shown());
        Play(0.2);
        Assert.Equal([LocalizationService.CashAmount(Factory.GeneralFactory, 50, false)], Shown());

        Play(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Sales_that_come_faster_than_they_show_are_left_out_and_the_view_keeps_up_with_the_market()
    {
        var sales = new Subject<CashWithBoost>();
        var view = SaleView.Template();
        (view.Sales, view.Factory, view.CashColor) = (sales, Factory.GeneralFactory, Palette.Paper);
        view.Initialize(new Disposer());
        var labels = view.Node.SelfAndDescendants().OfType<Pill>().ToList();
        var seen = new HashSet<string>();
        void Watch(double seconds)
        {
            for (var step = 0.0; step < seconds; step += 0.05)
            {
                Play(0.05);
                seen.UnionWith(labels.Where(label => label.IsActive).Select(label => label.Text));
            }
        }

        for (var sale = 1; sale <= 10; sale++)
        {
            sales.OnNext(new(sale, 1));
        }

        // Five turns of half a second need 2.5 seconds, so the view has run dry before the 99
        // arrives and must show it promptly.
        Watch(5);
        sales.OnNext(new(99, 1));
        Watch(0.2);

        int[] amounts = [1, 2, 3, 4, 5, 99];
        string[] shown = [.. amounts.Select(cash => LocalizationService.CashAmount(Factory.GeneralFactory, cash, false))];
        // Of ten sales at once only 1 to 5 get a turn. Both sides are sorted because a HashSet
        // promises no order.
        Assert.Equal(shown.Order(), seen.Order());
    }
}
