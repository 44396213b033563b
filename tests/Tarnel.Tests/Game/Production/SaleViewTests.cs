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
}
