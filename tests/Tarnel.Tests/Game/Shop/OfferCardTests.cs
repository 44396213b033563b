/*
 * Builds offer cards from bundles and reads the finished node tree back, to check the texts,
 * pictures and colours that a player would see. Card makes a starter package card around any
 * items; tests that need another bundle or look fill the view themselves. In both cases bundle,
 * look, availability and item settings are assigned before Initialize, which builds the content
 * from them. The last tests go through the factory for offer popups, resolved from the container
 * of OfferScene, and check which bundles it refuses.
 */
using System.Text.RegularExpressions;
using Autofac;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Prestige.Trophies;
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
    private static OfferPackageView Card(params AbstractItemModel[] items) => Card(new IapConfig(), items);

    /// <summary>
    /// The look is that of the starter package whatever the items are, so differences between two
    /// cards come from the items and the config alone.
    /// </summary>
    private static OfferPackageView Card(IapConfig config, params AbstractItemModel[] items)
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
        view.Items = config;
        // Initialize comes last because it reads the properties set above; an item without
        // settings shows up here, as a logged error.
        view.Initialize(new Disposer());
        return view;
    }

    [Fact]
    public void Every_kind_of_item_that_a_card_can_list_has_a_row_with_its_text_and_an_icon_that_is_drawn()
    {
        // A free amount has its own item id and flag, and its expected text below is the currency
        // text wrapped by PlusItem.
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

        // All items go on one card, so the order of the rows can be checked along with their
        // texts.
        var card = Card([.. rows.Select(row => row.Item)]);

        var shown = card.Node.SelfAndDescendants().OfType<Label>().Select(label => label.Text).ToList();
        // The card has other labels as well, so only texts that belong to some row are kept. The
        // comparison covers order and repeats: "Skill" is listed twice and has to appear twice.
        Assert.Equal(rows.Select(row => row.Text), shown.Where(text => rows.Any(row => row.Text == text)));
        // Images without a sprite are left out, since they name no picture that could be missing.
        var icons = card.Node.SelfAndDescendants().OfType<Image>().Select(image => image.Sprite).Where(sprite => !sprite.IsNone).ToList();
        Assert.All(icons, icon => Assert.True(icon.Exists, $"{icon} is not drawn"));
        // The check above would also pass with no icons at all; this one demands at least the
        // picture of the silver recipe.
        Assert.Contains("skills/silver-recipe", icons.Select(icon => icon.ToString()));
    }

    /// <summary>
    /// The words that a description colours, such as a research offer's grade on a card that wears the grade's colour, stand apart
    /// from what lies behind them by at least the contrast that large type needs.
    /// </summary>
    [Fact]
    public void The_coloured_words_of_every_offer_card_read_against_what_lies_behind_them()
    {
        // Takes the looks of research offers, which are the keys of the upgrade map, and of the
        // regular and event factory starter packages.
        var looks = new OffersConfig().IapPackageSettings.Where(look => IapUtil.UpgradeLevelOfferMap.ContainsKey(look.BundleId)
            || look.BundleId.IsRegularStarterPackage() || look.BundleId.IsEventFactoryStarterPackageOffer());
        // Failures are gathered over all looks, so one run names every faint colour and not just
        // the first.
        var faint = new List<string>();
        foreach (var look in looks)
        {
            var view = OfferPackageView.Template();
            // The card needs no items, because only its description is examined.
            view.Bundle = new IapBundleModel
            {
                Id = look.BundleId,
                AnalyticsId = "offer",
                Category = IapUtil.UpgradeLevelOfferMap.ContainsKey(look.BundleId)
                    ? BundleCategory.EventOffers
                    : BundleCategory.SpecialOffers,
                Items = [],
                PlaystoreId = "offer",
                ApplestoreId = "offer",
            };
            (view.Look, view.IsAvailable, view.Items) = (look, Observable.Return(true), new IapConfig());
            view.Initialize(new Disposer());
            // Single makes the test fail if a card has no label of this name or more than one.
            var description = view.Node.SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Description");
            // Walks from the label outwards and stops at the first node with a backdrop, which is
            // the one directly behind the words. A plate counts with its face and an enamel with
            // the base of its ramp; any other kind throws, so that a new backdrop cannot go
            // unmeasured.
            var behind = description.SelfAndAncestors().Select(node => node.Backdrop).First(backdrop => backdrop is not null) switch
            {
                Plate plate => plate.Face,
                Enamel enamel => enamel.Ramp.Base,
                var other => throw new InvalidOperationException($"{other} has no face"),
            };
            // Only colour tags with exactly six hex digits are matched. The digits are read as one
            // base 16 number, and a pair with a ratio below 3 is reported with its bundle.
            faint.AddRange(
                from match in Regex.Matches(description.Text, "<color=#([0-9a-fA-F]{6})>")
                let colour = Color.Hex(Convert.ToUInt32(match.Groups[1].Value, 16))
                where Contrast(colour, behind) < 3
                select $"{look.BundleId}: {match.Groups[1].Value} on {behind}");
        }

        Assert.Empty(faint);
    }

    /// <summary>
    /// The ratio runs from 1 for equal colours to 21 for black and white: (1 + 0.05) / (0 + 0.05).
    /// Sorting the two by luminance first makes the order of the arguments irrelevant.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05f) / (dark + 0.05f);

        // Green weighs most and blue least. The weights add up to 1, so white has a luminance of
        // 1.
        static float Luminance(Color color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

        // Undoes the sRGB curve for a channel between 0 and 1, because luminance may only be
        // summed from linear values. Dark channels up to 0.04045 lie on the straight part: 0.04
        // gives about 0.0031.
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    /// <summary>
    /// A trophy offer lists its trophy by name and rarity beside the trophy's own picture, the one that its card shows large, rather
    /// than beside the cup that stands for any trophy; the super cash that comes with it keeps the picture of super cash.
    /// </summary>
    [Theory]
    [InlineData(BundleId.F1_MarketCapacity_TrophyOffer, ItemId.TrophyMarketCapacityF1, Trophy.MarketCapacity, TrophyRarity.Rare)]
    [InlineData(BundleId.F3_WarehouseWalkingSpeed_TrophyOffer, ItemId.TrophyWarehouseWalkingSpeedF3, Trophy.WarehouseWalkingSpeed,
        TrophyRarity.Common)]
    [InlineData(BundleId.F2_BarrierReduce_TrophyOffer, ItemId.TrophyBarrierReductionF2, Trophy.BarrierReduction, TrophyRarity.Epic)]
    public void A_trophy_offer_names_its_trophy_beside_the_trophys_own_picture(
        BundleId bundle, ItemId item, Trophy trophy, TrophyRarity rarity)
    {
        // Card is of no use here, since it fixes the bundle, its category and its look to the
        // starter package.
        var view = OfferPackageView.Template();
        view.Bundle = new IapBundleModel
        {
            Id = bundle,
            AnalyticsId = "trophy",
            Category = BundleCategory.Trophies,
            Items = [new TrophyItemModel(item, trophy, rarity), new CurrencyItemModel(ItemId.Unset, RewardType.SuperCash, 100, default)],
            PlaystoreId = "trophy",
            ApplestoreId = "trophy",
        };
        (view.Look, view.IsAvailable, view.Items) = (new OffersConfig().GetIapPackageSetting(bundle), Observable.Return(true), new());
        view.Initialize(new Disposer());

        // An item row is recognised by its shape: exactly two children, an image and then a column
        // of words. If that layout changes, this filter finds nothing and the comparison fails.
        var rows = view.Node.SelfAndDescendants().OfType<Row>()
            .Where(row => row.Children.Count == 2 && row.Children[0] is Image && row.Children[1] is Column)
            .Select(row => ($"{((Image)row.Children[0]).Sprite}", Words(row.Children[1]))).ToList();
        Assert.Equal(
            [
                ($"{Sprite.Of("trophies/", trophy)}", $"{LocalizationService.TrophyName(trophy)} {LocalizationService.RarityTag(rarity)}"),
                ("icons/super-cash", "100"),
            ],
            rows);
        // The comparison above only matches sprite names, so this makes sure that the named
        // picture is there.
        Assert.True(Sprite.Of("trophies/", trophy).Exists);

        // Joins the labels in tree order with single spaces, which is why the expected text is the
        // name, a space and the rarity tag.
        static string Words(Node node) => string.Join(' ', node.SelfAndDescendants().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_card_refuses_boosts_and_chests_which_are_sold_on_cards_of_their_own()
    {
        // The errors are expected, so they are raised inside ExpectDuring. Each card logs its
        // exception instead of passing it on, otherwise the second one would not be built.
        Logged.ExpectDuring(() =>
        {
            Card(new ConsumableBoostItemModel(ItemId.Boost_X2_1H_X3, ConsumableBoostType.Factor_2x_3600s, 3));
            Card(new ChestItemModel(ItemId.Chest_Offer_Thunder));
        });

        // The whole list is compared, so an additional error or a different order fails too.
        Assert.Equal(
            [
                "settings was null, iap type:Boost , item id: Boost_X2_1H_X3",
                "settings was null, iap type:Chest , item id: Chest_Offer_Thunder",
            ],
            Logged.Errors.Select(error => error.Exception?.Message));
    }

    [Fact]
    public void An_item_shows_the_picture_listed_for_it_else_the_one_of_its_kind()
    {
        // Currency has a default picture and one entry for a single item, while skills have a
        // default only. So SuperCashOffer200 gets the bell, the other two currencies fall back to
        // the gift, and the skill takes the lock.
        var config = new IapConfig
        {
            IapItemSettings =
            [
                new(IapItemType.Currency, new(ItemId.Unset, "icons/gift"), [new(ItemId.SuperCashOffer200, "icons/bell")]),
                new(IapItemType.Skill, new(ItemId.Unset, "icons/lock"), []),
            ],
        };
        (AbstractItemModel Item, string Icon)[] rows =
        [
            (new CurrencyItemModel(ItemId.SuperCashOffer200, RewardType.SuperCash, 200, Factory.GeneralFactory), "icons/bell"),
            (new CurrencyItemModel(ItemId.skill_points_15, RewardType.SkillPoints, 15, Factory.GeneralFactory), "icons/gift"),
            (new CurrencyItemModel(ItemId.InstantcashOfferItemF2, RewardType.Cash, 200, Factory.AutomotiveFactory), "icons/gift"),
            (new SkillItemModel(ItemId.FE_RedBell, 1), "icons/lock"),
        ];

        var icons = Card(config, [.. rows.Select(row => row.Item)]).Node.SelfAndDescendants().OfType<Image>()
            .Select(image => image.Sprite.ToString()).ToList();

        // Other pictures on the card are filtered out; the gift has to appear twice, once for each
        // currency without an entry.
        Assert.Equal(rows.Select(row => row.Icon), icons.Where(icon => rows.Any(row => row.Icon == icon)));
        // The default picture covers unlisted items of a listed type only. A type with no settings
        // at all throws, and trophies are left out of this config.
        var missing = Assert.Throws<InvalidOperationException>(() =>
            config.GetIapItemSetting(IapItemType.Trophy, ItemId.TrophyMarketCapacityF1));
        Assert.Equal("settings was null, iap type:Trophy , item id: TrophyMarketCapacityF1", missing.Message);
    }

    [Theory]
    [InlineData(IapItemType.Currency, ItemId.skill_points_25, "icons/skill-point")]
    [InlineData(IapItemType.Currency, ItemId.InstantcashOfferItemF5Free, "cash/music-factory")]
    [InlineData(IapItemType.Currency, ItemId.SafeOfSuperCashBundle, "icons/super-cash")]
    [InlineData(IapItemType.PermanentBooster, ItemId.PermanentSalesBoost, "shop/booster-2")]
    [InlineData(IapItemType.RecipeUpgrade, ItemId.FE_RecipeUpgrades_Bronze, "skills/bronze-recipe")]
    [InlineData(IapItemType.Skill, ItemId.FE_Assistant, "skills/production-assistant")]
    public void The_shop_gives_each_item_that_an_offer_can_list_a_picture_that_is_drawn(IapItemType type, ItemId item, string icon)
    {
        // Uses the config as it comes, without the replacements of the previous test, and needs no
        // card.
        var sprite = new IapConfig().GetIapItemSetting(type, item).Icon;

        Assert.Equal(icon, sprite.ToString());
        Assert.True(sprite.Exists, $"{sprite} is not drawn");
    }

    [Fact]
    public void An_offer_paid_with_super_cash_is_refused_without_its_controller_rather_than_sold_in_the_store()
    {
        using var scene = OfferScene();
        var offers = scene.Resolve<IapOfferBundleFactory>();
        // The offer is created without the references for instant cash, and the exception must
        // come before any popup is returned.
        var refused = Assert.Throws<InvalidOperationException>(() => offers.CreateOfferPopup(new Offer(BundleId.F1_InstantCashOffer)));
        Assert.Equal("instantCashOfferReferences cannot be null for instant cash offers / supercash purchases", refused.Message);
    }

    /// <summary>A bundle that the shop sells on a tile of its own gets no offer card, which would not know what to list of it.</summary>
    [Theory]
    [InlineData(BundleId.IdleCashClock)]
    [InlineData(BundleId.SuperCashBundleSafe)]
    [InlineData(BundleId.Event_Boost_Offer_Food)]
    [InlineData(BundleId.Boost_Offer_Big)]
    [InlineData(BundleId.Chest_Offer_Thunder)]
    public void A_card_is_refused_for_a_bundle_that_is_no_offer(BundleId tile)
    {
        using var scene = OfferScene();
        var offers = scene.Resolve<IapOfferBundleFactory>();
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => offers.CreateOfferPopup(new Offer(tile)));
        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name and value to its message.
        Assert.StartsWith($"No such case in decorator setup: {tile}", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller disposes the container. Stage is registered as externally owned, so that this
    /// does not dispose the stage that the test base still uses. The scene root is attached to the
    /// running scene before the services are installed and the container is built.
    /// </summary>
    private IContainer OfferScene()
    {
        var bindings = new ContainerBuilder();
        bindings.RegisterInstance(Stage).ExternallyOwned();
        bindings.RegisterInstance(new SceneContext(Scenes.Game, Scene.Root.Attach(new SceneRoot()), EventBus));
        ServiceInstaller.Install(bindings);
        return bindings.Build();
    }
}
