using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Selling;
using Tarnel.Game.Production.Selling.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class SaleViewTests : StageTest
{
    [Fact]
    public void Sales_rise_half_a_second_apart_in_their_order_and_a_sale_of_nothing_takes_its_turn_unseen()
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
        Assert.Equal([$"{LocalizationService.CashAmount(Factory.GeneralFactory, 200, false)} {LocalizationService.SaleBoost(3)}"], Shown());

        Play(0.55);
        Assert.Single(Shown());
        Play(0.5);
        Assert.Equal(2, Shown().Count);
        Assert.Contains(LocalizationService.CashAmount(Factory.GeneralFactory, 50, false), Shown());

        Play(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Sales_that_come_faster_than_they_rise_all_wait_their_turn()
    {
        var sales = new Subject<CashWithBoost>();
        var view = SaleView.Template();
        (view.Sales, view.Factory, view.CashColor) = (sales, Factory.GeneralFactory, Palette.Paper);
        view.Initialize(new Disposer());
        var labels = view.Node.SelfAndDescendants().OfType<Pill>().ToList();
        var seen = new List<string>();

        foreach (var cash in new[] { 100, 200, 300, 400, 500, 600, 700 })
        {
            sales.OnNext(new(cash, 1));
        }

        for (var step = 0; step < 20; step++)
        {
            seen.AddRange(labels.Where(label => label.IsActive && !seen.Contains(label.Text)).Select(label => label.Text));
            Play(0.25);
        }

        Assert.Equal([.. new[] { 100, 200, 300, 400, 500, 600, 700 }.Select(cash =>
            LocalizationService.CashAmount(Factory.GeneralFactory, cash, false))], seen);
    }
}
