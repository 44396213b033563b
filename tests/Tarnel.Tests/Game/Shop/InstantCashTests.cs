/*
 * Checks how super cash is exchanged for a factory's cash: the size of the gain, the conditions of
 * a purchase and the icons on the tile. The constructor wires real models and controllers around
 * one offer with a price of 10, and the tests drive it through the shared fields. SetIncome and
 * the rate decide the gain, Earn fills the balance, and ConfirmAction attempts the purchase, whose
 * result is read from the cash and super cash models.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.InstantCash;
using Tarnel.Game.Shop.InstantCash.Views;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Tests.Game.Shop;

public sealed class InstantCashTests : StageTest
{
    /// <summary>
    /// One super cash stands for 60 seconds of income, so the price of 10 buys 600 seconds: 1500
    /// cash at 2.5 per second.
    /// </summary>
    private readonly SuperCashCalculationModel _rate = new(secondsRatio: 60, superCashRatio: 1);
    private readonly IdleCashCalculationModel _income = new(new(new()), new IdleCashImporter(GameTables.Shared.Misc));
    private readonly CashModel _cash = new(new(new()), Factory.GeneralFactory);
    private readonly SuperCashModel _balance = new(new(new()));
    private readonly SuperCashController _superCash;
    private readonly SalesModifierModel _modifier = SalesModifierModel.Zero(SalesModifierName.AdCampaign);
    private readonly InstantCashShopItemController _item;

    public InstantCashTests()
    {
        // The controller works on the same balance that the exchange gets below, so what a test
        // earns is what the purchase spends.
        _superCash = new(_balance);
        var prices = new SuperCashCalculationController(
            _income, _rate, new FactoryImporter(GameTables.Shared.Factories, GameTables.Shared.PrestigeParams, GameTables.Shared.Misc));
        var exchange = new SuperCashExchange(_balance, _superCash, prices, _income, [_modifier]);
        var panel = new ReturnablePanelController(
            EventBus, new VisibleModel(false), new PanelSystemModel(), new BackButtonService(), false, false);
        var confirmation = new ConfirmationController(panel, EventBus);
        _item = new InstantCashShopItemController(new(10, Factory.GeneralFactory), 10, new(exchange, _cash, confirmation, panel));
    }

    [Fact]
    public void The_gain_follows_the_income_and_the_exchange_rate_and_keeps_its_last_value_without_income()
    {
        Assert.Equal(0, _item.Model.CashGain.Value);
        SetIncome(2.5);
        Assert.Equal(2.5 * 10 * 60 / 1, _item.Model.CashGain.Value, tolerance: 1e-9);

        // Twice the super cash for the same seconds halves the gain: 2.5 * 10 * 60 / 2 = 750.
        // Doubling the seconds to 120 then brings it back to 1500.
        _rate.SuperCashRatio.Value = 2;
        Assert.Equal(750, _item.Model.CashGain.Value, tolerance: 1e-9);
        _rate.SecondsRatio.Value = 120;
        Assert.Equal(1500, _item.Model.CashGain.Value, tolerance: 1e-9);

        // Losing the income doesn't reset the gain to the 0 it started with; the last value above
        // zero stays.
        SetIncome(0);
        Assert.Equal(1500, _item.Model.CashGain.Value, tolerance: 1e-9);
    }

    /// <summary>A factory that has never earned anything has no cash to sell: its price is not taken.</summary>
    [Fact]
    public void A_confirmed_purchase_takes_the_price_only_for_a_gain_and_only_when_the_super_cash_is_there()
    {
        _superCash.Earn(15);
        _item.ConfirmAction();
        Assert.Equal((0, 15), (_cash.Amount.Value, _balance.Amount.Value));

        // With income the same confirmation goes through: 15 - 10 leaves 5. The next one finds 5,
        // less than the price, and changes neither amount.
        SetIncome(2.5);
        _item.ConfirmAction();
        Assert.Equal((1500, 5), (_cash.Amount.Value, _balance.Amount.Value));
        _item.ConfirmAction();
        Assert.Equal((1500, 5), (_cash.Amount.Value, _balance.Amount.Value));
    }

    /// <summary>Exactly the price is enough: the offer can be bought, and the purchase leaves no super cash.</summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9.99, false)]
    public void Exactly_the_price_buys_the_cash(double balance, bool canAfford)
    {
        // The income comes first so that there is a gain to buy and the balance alone decides the
        // outcome.
        SetIncome(2.5);
        _superCash.Earn(balance);
        Assert.Equal(canAfford, _item.Model.CanAfford.Value);

        _item.ConfirmAction();
        Assert.Equal(canAfford ? (1500.0, 0.0) : (0.0, balance), (_cash.Amount.Value, _balance.Amount.Value));
    }

    /// <summary>
    /// A tile shows the cash icons that its setting lists, each the coin of its factory; an index past the icons shows nothing.
    /// </summary>
    [Fact]
    public void A_tile_shows_exactly_the_cash_icons_that_its_setting_lists_in_its_factorys_coin()
    {
        (int[] Indexes, string Shown)[] tiles =
        [
            ([0], "CashIcon0"),
            ([2, 0], "CashIcon0 CashIcon2"),
            ([1, 5], "CashIcon1"),
            ([], ""),
        ];

        // Both sides hold the same index arrays, so a difference can only come from the icon
        // names.
        Assert.Equal(tiles, tiles.Select(tile => (tile.Indexes, ShownIcons(tile.Indexes))));

        string ShownIcons(int[] indexes)
        {
            var view = InstantCashShopItemView.Template();
            (view.Setting, view.Controller, view.Income) = (new InstantCashSetting(10, indexes, "shop/duration-1"), _item, _income);
            // The controller sells cash of the general factory, but the visuals are those of the
            // toy factory: the coin follows the visuals.
            view.Visuals = new FactoryVisualsConfig(Factory.ToyFactory);
            view.Initialize(new Disposer());
            var icons = view.Node.SelfAndDescendants().OfType<Image>()
                .Where(image => image.Name?.StartsWith("CashIcon", StringComparison.Ordinal) == true).ToList();
            // Hidden icons are checked as well, so the sprite doesn't depend on whether the
            // setting lists the icon.
            Assert.All(icons, icon => Assert.Equal("cash/toy-factory", $"{icon.Sprite}"));
            // The names are sorted, so the order of the indexes doesn't matter: [2, 0] reads
            // "CashIcon0 CashIcon2".
            return string.Join(' ', icons.Where(image => image.IsActive).Select(image => image.Name).Order(StringComparer.Ordinal));
        }
    }

    /// <summary>
    /// Takes the income per second that the gain should be based on. The model is fed a production
    /// per minute, and dividing by the idle factor cancels that factor out, so the expected gains
    /// hold whatever its value in the tables.
    /// </summary>
    private void SetIncome(double perSecond) =>
        _income.UpdateBoostedProduction(perSecond * IdleCashCalculationModel.SecondsPerMinute / _income.IdleCashFactor);
}
