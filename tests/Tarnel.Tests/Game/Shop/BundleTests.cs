/*
 * Checks the shop from the package table to the granted item. BundleImporter turns table rows into
 * bundle models, BundleProvider maps item and bundle ids to their processors, and buying a bundle
 * runs the processors of its items and may announce the receipt on the event bus. Most tests work
 * on the real shared tables and put Grant objects in place of the item processors, so a purchase
 * leaves its trace in _granted. The others fix the id ranges and lookups that tie package ids,
 * item ids and shop sections together, including which ids must throw.
 */
using Tarnel.Game.Economy.Boosts.Offers;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Localization;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Events;
using Tarnel.Game.Shop.Items.Processors;
using Tarnel.Game.Shop.Purchases;
using Tarnel.Game.Shop.Purchases.Events;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Tests.Game.Shop;

public sealed class BundleTests : StageTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so processors registered here
    /// and grants noted below do not leak from one case to another.
    /// </summary>
    private readonly BundleProvider _provider = new();
    private readonly List<string> _granted = [];
    private readonly BundleImporter _bundles = new(
        GameTables.Shared.Packages,
        new CurrencyItemImporter(GameTables.Shared.CurrencyItems, new TrophiesImporter(GameTables.Shared.Trophies)),
        new SpecialItemImporter());

    /// <summary>A factory's research offers as the catalogue files them: its event offers, best first, at their item's grade.</summary>
    [Theory]
    [InlineData(Factory.FoodEventFactory, 2001)]
    [InlineData(Factory.SpaceEventFactory, 2004)]
    [InlineData(Factory.MedievalEventFactory, 2011)]
    [InlineData(Factory.GeneralFactory, 0)]
    [InlineData(Factory.FurnitureFactory, 0)]
    public void The_research_offers_of_a_factory_are_its_event_offers_in_the_catalogue(Factory factory, int bronze)
    {
        // The three grades have consecutive ids, so Food with 2001 gives 2001, 2002 and 2003. Zero
        // marks a factory without such offers.
        int[] ids = bronze == 0 ? [] : [bronze, bronze + 1, bronze + 2];
        // Takes the grade from the item in the bundle, while the sequence below takes it from
        // IapUtil; comparing the pairs keeps the two sources in step.
        var catalogue = _bundles.Bundles
            .Where(bundle => bundle.Category == BundleCategory.EventOffers && ids.Contains((int)bundle.Id))
            .OrderByDescending(bundle => bundle.Id)
            .Select(bundle => (bundle.Id, bundle.Items.OfType<RecipeUpgradeItemModel>().First().UpgradeLevel));

        var offers = IapUtil.GetRecipeUpgradeBundleIdsForFactory(factory).OrderDescending()
            .Select(id => (id, IapUtil.GetUpgradeLevelFromIapPackageName(id)));

        Assert.Equal(catalogue, offers);
        // Without the count, an id absent from both the catalogue and IapUtil would go unnoticed,
        // since the comparison above would still hold.
        Assert.Equal(ids.Length, offers.Count());
    }

    [Fact]
    public void A_bundle_is_granted_whole_or_not_at_all()
    {
        var ownership = new OwnershipModel(new OwnershipSavegame(new()));
        var processor = new OwnershipBundleProcessor(_bundles.GetBundleModel(BundleId.F1_StarterPackage), ownership, _provider, EventBus);
        var summaries = Record(EventBus.Receive<IapCurrencyReceivedEvent>());
        // Only the first of the package's two items gets a processor, so the purchase below has to
        // fail on the second.
        _provider.AddItemProcessor(ItemId.SuperCashStarterPackage1000, new Grant(_granted, "super cash"));

        Assert.Throws<ArgumentOutOfRangeException>(processor.Purchase);
        // The super cash had a processor and yet was not granted, so the processors must all be
        // looked up before the first of them runs.
        Assert.Empty(_granted);
        Assert.False(ownership.IsPurchased.Value);

        _provider.AddItemProcessor(ItemId.skill_points_15, new Grant(_granted, "skill points"));
        processor.Purchase();
        Assert.Equal(["super cash", "skill points"], _granted);
        Assert.True(ownership.IsPurchased.Value);
        // Recording began before the failed attempt, so the single summary also shows that the
        // failure announced nothing.
        Assert.Single(summaries);
    }

    [Fact]
    public void The_families_of_bundles_and_modifiers_are_those_of_the_package_ids()
    {
        var trophyOffers = Enum.GetValues<BundleId>().Where(BundleUtils.GetIsTrophyOffer).Select(id => (int)id);
        // The second argument of Range is a count: the ids are 16 to 43 and 46 to 59, with 44 and
        // 45 left out.
        Assert.Equal([.. Enumerable.Range(16, 28), .. Enumerable.Range(46, 14)], trophyOffers);
        // The question can be asked in two ways, and both must agree for every defined id.
        Assert.All(Enum.GetValues<BundleId>(), id => Assert.Equal(id.IsTrophyOffer(), BundleUtils.GetIsTrophyOffer(id)));
        Assert.Equal(
            [
                BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Space_Gold_RecipeUpgradeOffer,
                BundleId.FE_Medieval_Gold_RecipeUpgradeOffer,
            ],
            _bundles.Bundles.Where(BundleUtils.IsGoldBundle).Select(bundle => bundle.Id).Order());
        // These are the ids 2001 to 2008 and 2011 to 2014, a wider set than the event offers
        // alone: 2007, 2008 and 2014 belong to the special offers.
        Assert.Equal(
            [.. Enumerable.Range(2001, 8), .. new[] { 2011, 2012, 2013, 2014 }],
            _bundles.Bundles.Where(bundle => BundleUtils.IsItemIgnoredForOfferView(bundle, bundle.Category))
                .Select(bundle => (int)bundle.Id)
                .Order());

        Assert.Equal(
            [true, true, false, false, false],
            new[] { SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost, SalesModifierName.AdCampaign,
                SalesModifierName.Trophy, SalesModifierName.Skill }.Select(BundleIdMapper.IsSalesModifierAvailableAsBundle));
        // A modifier without a mapping throws and is not reported as unavailable, so a new one has
        // to be entered in BundleIdMapper before it can be asked about.
        Assert.Throws<ArgumentOutOfRangeException>(() => BundleIdMapper.IsSalesModifierAvailableAsBundle(SalesModifierName.Social));
        // Neither 77 nor 65 below is a defined member of its enum, so the casts produce ids for
        // which the lookups have no entry.
        var unknown = Assert.Throws<ArgumentOutOfRangeException>(() => BundleUtils.GetBundlePurchaseType((BundleId)77));
        Assert.Equal("BundleUtils misses entry for 77", unknown.ParamName);
        var unknownItem = Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.GetItemTypeFromId((ItemId)65));
        Assert.Equal("itemIdUtils misses entry for 65", unknownItem.ParamName);
    }

    /// <summary>Only currency and research are announced as received, with the bundle's store model where it has one.</summary>
    [Fact]
    public void Only_a_bundle_with_currency_or_research_says_what_came_in()
    {
        var received = Record(EventBus.Receive<IapCurrencyReceivedEvent>());
        var boosts = (IapBundleModel)_bundles.GetBundleModel(BundleId.Boost_Offer_Small);
        // A copy of the small boost offer stripped to its boost items, so that it differs from the
        // real bundle only in having no currency or research.
        var boostsAlone = new IapBundleModel
        {
            Id = boosts.Id,
            AnalyticsId = boosts.AnalyticsId,
            Category = boosts.Category,
            PlaystoreId = boosts.PlaystoreId,
            ApplestoreId = boosts.ApplestoreId,
            Items = [.. boosts.Items.OfType<ConsumableBoostItemModel>()],
        };
        BundleModel[] bundles = [boostsAlone, boosts, _bundles.GetBundleModel(BundleId.F1_InstantCashOffer)];
        foreach (var item in bundles.SelectMany(bundle => bundle.Items))
        {
            // The boost items occur in both of the first two bundles, so their ids are registered
            // twice; the later Grant simply takes the place of the earlier.
            _provider.AddItemProcessor(item.Id, new Grant(_granted, $"{item.Id}"));
        }

        foreach (var bundle in bundles)
        {
            new BundleProcessor(bundle, _provider, EventBus).Purchase();
        }

        // Makes sure the stripped bundle still holds items. If it were empty, its silence in the
        // next assertion would prove nothing.
        Assert.Equal(3, boostsAlone.Items.Count);
        // The first bundle is absent although it was bought. The instant cash offer is announced
        // without a model, because it is not an IapBundleModel.
        Assert.Equal(
            [(BundleId.Boost_Offer_Small, boosts), (BundleId.F1_InstantCashOffer, null)],
            received.Select(summary => (summary.BundleId, summary.IapBundleModel)));
    }

    /// <summary>The ranges of package and item ids, and the shop section or item type that each range falls in.</summary>
    [Fact]
    public void Each_id_falls_in_the_section_or_type_of_its_range()
    {
        (int From, int To, IapShopSection Section)[] sections =
        [
            (1, 2, IapShopSection.PermanentBoosts), (3, 8, IapShopSection.SuperCashItems), (9, 12, IapShopSection.SpecialOffers),
            (13, 15, IapShopSection.SuperCashOffer), (16, 43, IapShopSection.TrophyOffers), (44, 45, IapShopSection.SpecialOffers),
            (46, 59, IapShopSection.TrophyOffers), (2001, 2006, IapShopSection.EventOffers), (2007, 2008, IapShopSection.SpecialOffers),
            (2011, 2013, IapShopSection.EventOffers), (2014, 2014, IapShopSection.SpecialOffers),
            (3000, 3002, IapShopSection.ConsumableBoostOffers), (9001, 9006, IapShopSection.InstantCashOffer),
        ];
        // Splits the defined ids into those inside some range and those outside all of them; the
        // latter are listed below and must throw.
        var bundles = Enum.GetValues<BundleId>().ToLookup(id => Within((int)id, sections).Any());
        // Single also fails when two ranges overlap at an id, so the table above has to stay free
        // of overlaps.
        Assert.All(bundles[true], id => Assert.Equal(Within((int)id, sections).Single().Value, id.ToShopSection()));
        Assert.Equal([2009, 2010, 2015, 4000], bundles[false].Select(id => (int)id));
        Assert.All(bundles[false], id => Assert.Equal(
            "bundleId", Assert.Throws<ArgumentOutOfRangeException>(() => id.ToShopSection()).ParamName));

        (int From, int To, IapItemType Type)[] types =
        [
            (1, 7, IapItemType.Currency), (20, 36, IapItemType.Currency), (37, 60, IapItemType.Trophy), (61, 64, IapItemType.Currency),
            (68, 71, IapItemType.Trophy), (80, 90, IapItemType.Boost), (91, 93, IapItemType.Currency), (94, 94, IapItemType.Chest),
            (95, 96, IapItemType.Boost), (97, 97, IapItemType.Currency), (98, 99, IapItemType.Trophy), (100, 103, IapItemType.Currency),
            (104, 115, IapItemType.Trophy), (1001, 1003, IapItemType.PermanentBooster), (2001, 2003, IapItemType.RecipeUpgrade),
            (3001, 3003, IapItemType.Skill),
        ];
        // Covers each defined item id but Unset, so a new id outside the ranges fails here until
        // it is given a type.
        Assert.All(Enum.GetValues<ItemId>().Where(id => id != ItemId.Unset), id => Assert.Equal(
            Within((int)id, types).Single().Value, ItemIdUtils.GetItemTypeFromId(id)));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.GetItemTypeFromId(ItemId.Unset));

        // Data id 2 stands for a different item under Skill than under PermanentBooster, so it
        // means nothing without its type. A data id that leads to no defined item, such as 65 for
        // Currency, throws and carries the id in the exception.
        Assert.Equal(ItemId.FE_YellowBell, ItemIdUtils.GetItemIdFromDataId(IapItemType.Skill, 2));
        Assert.Equal(ItemId.PermanentSalesBoost, ItemIdUtils.GetItemIdFromDataId(IapItemType.PermanentBooster, 2));
        Assert.Equal(ItemId.Chest_Offer_Thunder, ItemIdUtils.GetItemIdFromDataId(IapItemType.Chest, 94));
        var undefined = Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.GetItemIdFromDataId(IapItemType.Currency, 65));
        Assert.Equal(("itemId", (ItemId)65), (undefined.ParamName, undefined.ActualValue));

        // Both ends of a range are inclusive. It is generic so that the table of sections and the
        // table of item types can share it.
        static IEnumerable<(int From, int To, T Value)> Within<T>(int id, (int From, int To, T Value)[] ranges) =>
            ranges.Where(range => range.From <= id && id <= range.To);
    }

    [Fact]
    public void Boost_items_name_their_boost_and_only_cash_and_trophies_belong_to_one_factory()
    {
        // Before each colon stands the number of the boost type, after it the ids of the items
        // that give that boost: type 1 comes from items 80 and 83. Enum.GetValues yields ids in
        // ascending order and GroupBy keeps it, so the text is stable.
        Assert.Equal(
            "0:96 1:80,83 2:81,84,87 3:82,85,88 4:86,89,95 5:90",
            string.Join(' ', Enum.GetValues<ItemId>()
                .Where(id => id != ItemId.Unset && ItemIdUtils.GetItemTypeFromId(id) == IapItemType.Boost)
                .GroupBy(ItemIdUtils.GetConsumableBoostTypeForItemId)
                .OrderBy(boosts => boosts.Key)
                .Select(boosts => $"{(int)boosts.Key}:{string.Join(',', boosts.Select(id => (int)id))}")));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.GetConsumableBoostTypeForItemId(ItemId.Chest_Offer_Thunder));

        Assert.Equal(
            [true, true, false, false],
            new[] { RewardType.Cash, RewardType.Trophy, RewardType.SuperCash, RewardType.SkillPoints }
                .Select(BundleUtils.CurrencyIsFactorySpecific));
        // These types throw where SuperCash gives false, so the method answers only for the
        // rewards it treats as currency.
        Assert.All(
            new[] { RewardType.Prestige, RewardType.EventSkills, RewardType.Boost, RewardType.Chest },
            type => Assert.Throws<ArgumentOutOfRangeException>(() => BundleUtils.CurrencyIsFactorySpecific(type)));
    }

    /// <summary>The provider lists its bundles in the order their processors were first registered, whatever order is asked for.</summary>
    [Fact]
    public void The_catalogue_queries_keep_the_order_of_registration_and_of_the_table()
    {
        BundleId[] registered = [BundleId.SuperCashBundleSmall, BundleId.F1_InstantCashOffer, BundleId.IdleCashClock];
        // The small super cash bundle is registered a second time at the end, which must neither
        // move it in the order nor list it twice.
        foreach (var id in registered.Append(BundleId.SuperCashBundleSmall))
        {
            _provider.AddBundleProcessor(id, new BundleProcessor(_bundles.GetBundleModel(id), _provider, EventBus));
        }

        // The ids are asked for in reverse and with one that was never registered. The answer
        // follows the registration, and the unregistered bundle is left out without an error.
        Assert.Equal(
            [BundleId.SuperCashBundleSmall, BundleId.F1_InstantCashOffer],
            _provider.GetBundleModelsFromIds([BundleId.F1_InstantCashOffer, BundleId.F2_InstantCashOffer, BundleId.SuperCashBundleSmall])
                .Select(bundle => bundle.Id));
        var superCash = _bundles.GetBundleModel(BundleId.SuperCashBundleSmall).Category;
        Assert.Equal(
            registered.Where(id => _bundles.GetBundleModel(id).Category == superCash),
            _provider.GetBundleModelsFromCategory(superCash).Select(bundle => bundle.Id));

        var events = _bundles.GetBundleModelsForCategory(BundleCategory.EventOffers);
        Assert.Equal(_bundles.Bundles.Where(bundle => bundle.Category == BundleCategory.EventOffers), events);
        // Two empty sequences would pass the comparison above, so the category must be shown to
        // have bundles.
        Assert.NotEmpty(events);
        using var store = new DummyIapService(_bundles, _provider, EventBus);
        // The store offers only bundles that are an IapBundleModel, in the same order as the
        // importer.
        Assert.Equal(
            events.OfType<IapBundleModel>().Select(bundle => bundle.Id),
            store.GetIapShopPackageModelsInCategory(BundleCategory.EventOffers).Select(model => model.Identifier));

        var items = new CurrencyItemImporter(GameTables.Shared.CurrencyItems, new TrophiesImporter(GameTables.Shared.Trophies));
        // Picks a row with an amount above 1, so that a fallback of 0 or 1 could not pass for the
        // value of the table.
        var row = GameTables.Shared.CurrencyItems.Params.First(row => row.CurrencyAmount > 1);
        Assert.Equal(row.CurrencyAmount, items.CurrencyAmount((ItemId)row.Id));
        Assert.Equal((ItemId)row.Id, items.GetItemModel((ItemId)row.Id).Id);
    }

    /// <summary>The shop's boosters stand in the order of the package table, whichever booster the table names first.</summary>
    [Theory]
    [InlineData(false, new[] { BundleId.IdleCashClock, BundleId.ProductionClock })]
    [InlineData(true, new[] { BundleId.ProductionClock, BundleId.IdleCashClock })]
    public void The_boosters_on_sale_follow_the_package_table(bool isProductionClockFirst, BundleId[] expected)
    {
        // Splits the rows into those of the production clock and the rest, each group in table
        // order. Joining them in that sequence moves only the production clock to the front.
        var rows = GameTables.Shared.Packages.Params.ToLookup(row => row.PackageId == (int)BundleId.ProductionClock);
        IReadOnlyList<IapPackageEntity.Param> table =
            isProductionClockFirst ? [.. rows[true], .. rows[false]] : GameTables.Shared.Packages.Params;
        var bundles = new BundleImporter(
            new IapPackageEntity(table),
            new CurrencyItemImporter(GameTables.Shared.CurrencyItems, new TrophiesImporter(GameTables.Shared.Trophies)),
            new SpecialItemImporter());

        // Each clock is paired with its sales modifier, so the test notices a swapped modifier as
        // well as a wrong order.
        Assert.Equal(
            expected.Select(id =>
                (id, id == BundleId.IdleCashClock ? SalesModifierName.PermanentIdleCashBoost : SalesModifierName.PermanentSalesBoost)),
            bundles.PermanentBoosterBundles.Select(entry => (entry.Bundle.Id, entry.Booster)));
    }

    /// <summary>
    /// The id goes along as the failure message, and Assert.All gathers the failures of all
    /// bundles, so one run names each package that lacks a text.
    /// </summary>
    [Fact]
    public void Every_package_sold_for_money_has_a_name_for_the_checkout() => Assert.All(
        _bundles.Bundles.OfType<IapBundleModel>(),
        bundle => Assert.False(string.IsNullOrWhiteSpace(LocalizationService.IapProductName(bundle)), $"{bundle.Id}"));

    [Fact]
    public void A_closed_scene_hands_its_items_back_unless_a_new_factory_has_taken_them()
    {
        const ItemId Item = ItemId.TrophyMarketCapacityF1;
        _provider.AddItemProcessor(Item, new Grant(_granted, "game"));
        // While the override lasts, purchases go to "prestige"; disposing it brings back "game",
        // which the next purchase after the block shows.
        using (_provider.OverrideItemProcessor(Item, new Grant(_granted, "prestige")))
        {
            _provider.GetItemProcessor(Item).Purchase();
        }

        _provider.GetItemProcessor(Item).Purchase();
        using (_provider.OverrideItemProcessor(Item, new Grant(_granted, "prestige")))
        {
            // Registers a new processor while the override is still in force. Disposing the
            // override must then leave "rebuilt" in place and not put "game" back over it.
            _provider.AddItemProcessor(Item, new Grant(_granted, "rebuilt"));
        }

        _provider.GetItemProcessor(Item).Purchase();
        Assert.Equal(["prestige", "game", "rebuilt"], _granted);
    }

    /// <summary>
    /// Single requires exactly one trophy in each offer, so an offer with a second trophy fails
    /// even if the first is the one in the map.
    /// </summary>
    [Fact]
    public void Every_trophy_offer_holds_the_trophy_that_its_card_shows() => Assert.All(
        IapUtil.TrophyOfferMap,
        offer => Assert.Equal(offer.Value, _bundles.GetBundleModel(offer.Key).Items.OfType<TrophyItemModel>().Single().Trophy));

    [Fact]
    public void A_row_naming_an_unknown_item_or_item_type_fails_the_import()
    {
        // Built on an empty currency table, so no currency id can be resolved; the package row
        // below names one all the same.
        var items = new CurrencyItemImporter(new CurrencyBundleEntity([]), new TrophiesImporter(GameTables.Shared.Trophies));
        // Imports a table of a single row in which only the item type and the data id vary, so a
        // failure can come from nothing else.
        BundleImporter Import(int itemType, int dataId) => new(
            new IapPackageEntity([new((int)BundleId.SuperCashBundleSmall, "small", "small", "small", 3, itemType, dataId, 0, false)]),
            items,
            new SpecialItemImporter());

        var missing = Assert.Throws<ArgumentException>(() => Import((int)IapItemType.Currency, (int)ItemId.SmallSuperCashBundle));
        Assert.Equal($"itemModel with Id {ItemId.SmallSuperCashBundle} is null.", missing.Message);
        // Item type 8 is one the importer does not handle, and the exception names the column that
        // held it.
        var type = Assert.Throws<ArgumentOutOfRangeException>(() => Import(8, 1));
        Assert.Equal("param.IapItemType", type.ParamName);
        Assert.StartsWith("IapItemType not found", type.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The faulty calls are wrapped in actions, so building the data throws nothing; each runs only
    /// inside Assert.Throws.
    /// </summary>
    public static TheoryData<string, Action> Unknown => new()
    {
        {
            "bundleProcessor for F1_StarterPackage is null.",
            () => new BundleProvider().AddBundleProcessor(BundleId.F1_StarterPackage, null!)
        },
        { "itemProcessor for skill_points_15 is null.", () => new BundleProvider().AddItemProcessor(ItemId.skill_points_15, null!) },
        {
            "Setting for BundleId F1_StarterPackage is null.",
            () => new ConsumableBoostOfferConfig().GetConsumableBoostOfferSetting(BundleId.F1_StarterPackage)
        },
    };

    /// <summary>
    /// Assert.Throws accepts the exact type alone, so an ArgumentNullException would fail here
    /// although it derives from ArgumentException.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unknown))]
    public void What_is_missing_is_named_in_the_message(string message, Action register) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(register).Message);

    [Fact]
    public void The_dummy_store_grants_after_two_seconds()
    {
        var bundle = (IapBundleModel)_bundles.GetBundleModel(BundleId.SuperCashBundleSmall);
        _provider.AddBundleProcessor(bundle.Id, new BundleProcessor(bundle, _provider, EventBus));
        _provider.AddItemProcessor(ItemId.SmallSuperCashBundle, new Grant(_granted, "super cash"));
        using var store = new DummyIapService(_bundles, _provider, EventBus);
        // The store is initialized before the purchase; the model of the bundle reports it through
        // IsInitialized.
        store.InitializeIapService();
        Assert.True(store.GetIapShopPackageModel(bundle.Id).IsInitialized.Value);

        store.PurchaseProduct(bundle);
        // 1.9 and 2.1 seconds bracket the delay: nothing is granted at the first, and exactly one
        // grant is there at the second.
        Play(1.9);
        Assert.Empty(_granted);
        Play(0.2);
        Assert.Single(_granted);
    }

    /// <summary>The grades before, with the one under research marked by a star, and the grades after buying silver.</summary>
    [Theory]
    [InlineData("Base Bronze* Silver Gold", "Silver Silver Silver Gold", 1)]
    [InlineData("Gold Silver*", "Gold Silver", 0)]
    [InlineData("", "", 0)]
    public void Bought_research_raises_the_recipes_below_its_grade_and_no_other(string before, string after, int cancelled)
    {
        var recipes = new AllRecipesSavegameData();
        // An empty text gives no recipes at all, because empty parts are removed. Otherwise each
        // word is a grade, and a star sets IsUpgrading.
        foreach (var grade in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var upgrade = new RecipeUpgradeSavegameData
            {
                RecipeUpgradeLevel = Enum.Parse<RecipeUpgradeLevel>(grade.TrimEnd('*')),
                IsUpgrading = grade.EndsWith('*'),
            };
            recipes.AllRecipes.Add(new RecipeSavegameData { RecipeUpgradeSavegameData = upgrade });
        }

        var push = new Notifications();
        var item = new RecipeUpgradeItemModel(ItemId.FE_RecipeUpgrades_Silver, RecipeUpgradeLevel.Silver);
        var brackets = Record(EventBus.Receive<BulkUpgradeEvent>());
        var grades = new List<string>();
        // Writes down the grades at the moment each event arrives, which shows whether the events
        // really stand before and after the change and not just that two were sent.
        EventBus.Receive<BulkUpgradeEvent>().Subscribe(_ => grades.Add(string.Join(' ', recipes.AllRecipes.Select(Grade))));

        new RecipeUpgradeItemProcessor(new AllRecipesSavegame(recipes), item, EventBus, new RecipeUpgradeNotificationScheduler(push))
            .Purchase();

        Assert.Equal([true, false], brackets.Select(bracket => bracket.IsInProgress));
        // At the first event the grades are still the old ones, at the second the new ones. Silver
        // lifts Base and Bronze and leaves Silver and Gold alone.
        Assert.Equal([before.Replace("*", ""), after], grades);
        // One notification is cancelled for the Bronze recipe under research, which is lifted. The
        // Silver recipe in the second row keeps its research, so nothing is cancelled.
        Assert.Equal(Enumerable.Repeat(Factory.FoodEventFactory, cancelled), push.Cancelled);

        static string Grade(RecipeSavegameData recipe) => recipe.RecipeUpgradeSavegameData.RecipeUpgradeLevel.ToString();
    }

    /// <summary>
    /// Writes its name into a list shared with the test and the other grants, so the order of
    /// purchases across items can be checked.
    /// </summary>
    private sealed class Grant(List<string> log, string name) : IItemProcessor
    {
        public void Purchase() => log.Add(name);
    }

    /// <summary>
    /// Notes the cancellations of finished research and throws on any other request, so the
    /// processor cannot schedule or cancel something else without the test noticing.
    /// </summary>
    private sealed class Notifications : IPushNotificationService
    {
        public List<Factory> Cancelled { get; } = [];

        public bool PushNotificationsEnabled { get; set; } = true;

        public void CancelRecipeUpgradeFinishedNotification(Factory factory) => Cancelled.Add(factory);

        public void ScheduleFreeSuperCashNotification(TimeSpan sendDelay) => throw new NotSupportedException();

        public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendDelay) => throw new NotSupportedException();

        public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay) => throw new NotSupportedException();

        public void CancelBarrierUnlockFinishedNotification(Factory factory) => throw new NotSupportedException();

        public void ScheduleDailyRewardNotification(TimeSpan sendDelay) => throw new NotSupportedException();

        public void ScheduleEliteBadgeNotification(TimeSpan sendDelay) => throw new NotSupportedException();

        public void CancelEliteBadgeNotification() => throw new NotSupportedException();
    }
}
