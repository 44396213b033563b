using Autofac;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Shop.Offers.Views;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Shop;

public sealed class OfferCardTests : SceneTest
{
    private static OfferPackageView Card(params AbstractItemModel[] items)
    {
        var view = OfferPackageView.Template();
        view.Bundle = new IapBundleModel
        {
            Id = BundleId.F1_StarterPackage,
            AnalyticsId = "starter_general",
            Category = BundleCategory.SpecialOffers,
            Items = items,
            PlaystoreId = "starter",
            ApplestoreId = "starter",
        };
        (view.Look, view.IsAvailable) = (new OffersConfig().GetIapPackageSetting(BundleId.F1_StarterPackage), Observable.Return(true));
        view.Initialize(new Disposer());
        return view;
    }

    [Fact]
    public void Every_kind_of_item_that_a_card_can_list_has_a_row_with_its_text_and_an_icon_that_is_drawn()
    {
        var superCash = new CurrencyItemModel(ItemId.SuperCashOffer200Free, RewardType.SuperCash, 200, Factory.GeneralFactory)
        {
            IsFree = true,
        };
        (AbstractItemModel Item, string Text)[] rows =
        [
            (new PermanentSalesModifierItemModel(ItemId.PermanentIdleCashBoost),
                LocalizationService.SalesModifierIapTitle(SalesModifierName.PermanentIdleCashBoost)),
            (new PermanentSalesModifierItemModel(ItemId.PermanentSalesBoost),
                LocalizationService.SalesModifierIapTitle(SalesModifierName.PermanentSalesBoost)),
            (new RecipeUpgradeItemModel(ItemId.FE_RecipeUpgrades_Silver, RecipeUpgradeLevel.Silver), "RecipeUpgrade"),
            (new SkillItemModel(ItemId.FE_RedBell, 1), "Skill"),
            (new SkillItemModel(ItemId.FE_Assistant, 3), "Skill"),
            (superCash,
                LocalizationService.PlusItem(LocalizationService.NumberCurrency(200, RewardType.SuperCash, Factory.GeneralFactory, true))),
        ];

        var card = Card([.. rows.Select(row => row.Item)]);

        var shown = card.Node.SelfAndDescendants().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Equal(rows.Select(row => row.Text), shown.Where(text => rows.Any(row => row.Text == text)));
        var icons = card.Node.SelfAndDescendants().OfType<Image>().Select(image => image.Sprite).Where(sprite => !sprite.IsNone).ToList();
        Assert.All(icons, icon => Assert.True(icon.Exists, $"{icon} is not drawn"));
        Assert.Contains("skills/silver-recipe", icons.Select(icon => icon.ToString()));
    }

    [Fact]
    public void A_card_refuses_boosts_and_chests_which_are_sold_on_cards_of_their_own()
    {
        Logged.ExpectDuring(() =>
        {
            Card(new ConsumableBoostItemModel(ItemId.Boost_X2_1H_X3, ConsumableBoostType.Factor_2x_3600s, 3));
            Card(new ChestItemModel(ItemId.Chest_Offer_Thunder));
        });

        Assert.Equal(
            ["Unknown IapItemType:Boost", "Unknown IapItemType:Chest"],
            Logged.Errors.Select(error => error.Exception?.Message.Split(" (")[0]));
    }

    [Fact]
    public void An_offer_paid_with_super_cash_is_refused_without_its_controller_rather_than_sold_in_the_store()
    {
        var bindings = new ContainerBuilder();
        bindings.RegisterInstance(Stage).ExternallyOwned();
        bindings.RegisterInstance(new SceneContext(Scenes.Game, Scene.Root.Attach(new SceneRoot()), EventBus));
        ServiceInstaller.Install(bindings);
        using var scene = bindings.Build();
        var offers = scene.Resolve<IapOfferBundleFactory>();
        var refused = Assert.Throws<InvalidOperationException>(() => offers.CreateOfferPopup(new Offer(BundleId.F1_InstantCashOffer)));
        Assert.Equal("instantCashOfferReferences cannot be null for instant cash offers / supercash purchases", refused.Message);
    }
}
