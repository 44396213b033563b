/*
 * Tests drive a PurchaseView from an unaffordable price to a finished purchase. The constructor
 * wires cash, ownership and price models into one controller and hands the same models to the
 * view, so a change to a model can be read back from the button. The first test then calls
 * Initialize, raises the cash, clicks and checks models, button and recorded sounds together. The
 * second holds two other places that show an unaffordable price to the same colour constant.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Tests.Game.Shop;

public sealed class PurchaseViewTests : StageTest
{
    private readonly CashModel _cash = new(new CurrencySavegame(new() { Amount = 99 }), Factory.ToyFactory);
    private readonly OwnershipModel _ownership = new(new OwnershipSavegame(new()));
    private readonly VariablePriceModel _price = new();
    private readonly Node _forSale = new();
    private readonly PurchaseView _view;

    public PurchaseViewTests()
    {
        var purchase = new CashPurchaseController(_ownership, _price, _cash, new CashController(_cash));
        // The controller is wanted only for the price of 100 that it leaves in _price. That price
        // outlives the Dispose, as the button text asserted in the first test shows.
        new PrestigePriceController(_price, 100, _cash).Dispose();
        _view = PurchaseView.On(new SkinButton(Skin.Cash), shownWhenNotPurchased: [_forSale]);
        (_view.PriceModel, _view.PurchaseController, _view.OwnershipModel, _view.EventBus, _view.Factory) =
            (_price, purchase, _ownership, EventBus, Factory.ToyFactory);
    }

    [Fact]
    public void The_price_is_red_until_the_cash_covers_it_and_each_purchase_plays_a_fanfare()
    {
        using var scene = new Disposer();
        // Recording starts before the click, so the list holds each sound the purchase causes.
        var sounds = Record(EventBus.Receive<PlayAudioEvent>());
        _view.Initialize(scene);
        var button = _view.PurchaseButton;
        Assert.Equal(LocalizationService.CashAmount(Factory.ToyFactory, 100, false), button.Price);
        Assert.Equal((false, AbstractPurchaseView.FontColorNotEnoughCash), (button.Interactable, button.PriceLabel.Style.Color));
        Assert.Equal(Color.FromBytes(243, 69, 69), AbstractPurchaseView.FontColorNotEnoughCash);

        // This is the boundary: 99 falls one short of the price, while 100 equals it and is
        // already enough. The view was initialized earlier, so it has to follow the change by
        // itself.
        _cash.UpdateAmount(100);
        Assert.Equal((true, Color.FromBytes(224, 214, 206)), (button.Interactable, button.PriceLabel.Style.Color));
        button.Click();

        // 100 in cash less the price of 100 leaves 0, and the node listed in shownWhenNotPurchased
        // goes inactive once ownership turns true.
        Assert.Equal((0, true, false), (_cash.Amount.Value, _ownership.IsPurchased.Value, _forSale.IsActive));
        Assert.Equal([AudioName.BigTaDah], sounds.Select(sound => sound.Audio));
    }

    [Fact]
    public void Every_price_the_player_cannot_pay_is_in_the_shops_red()
    {
        var plain = new SkinButton(Skin.Cash) { Price = "10", Interactable = false };
        var research = new RecipeUpgradeConfig();
        Assert.All(
            [plain.PriceLabel.Style.Color, research.CantAffordButtonColor],
            colour => Assert.Equal(AbstractPurchaseView.FontColorNotEnoughCash, colour));
    }
}
