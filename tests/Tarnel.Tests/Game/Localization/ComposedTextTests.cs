/*
 * Pins the exact wording of the texts that the game composes from numbers, enums and translated
 * terms, and the exceptions thrown for values that have no text. Most asserts call a static method
 * of LocalizationService, here named Texts, and compare the result with a literal or with a text
 * built from smaller terms. The language, ActiveFactory and the thread's culture are ambient state
 * that changes the results, so a test that depends on one sets it before asking for a text. The
 * last test finds the text methods by reflection and calls them with generated arguments, so that
 * a new method is covered without a test of its own.
 */
using System.Globalization;
using System.Reflection;
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Localization;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.Telemetry.Push;
using Texts = Tarnel.Game.Localization.LocalizationService;

namespace Tarnel.Tests.Game.Localization;

public sealed class ComposedTextTests : StageTest
{
    /// <summary>
    /// Built on first use and then shared, since xUnit makes a new instance of the class for each
    /// case and importing the tables each time would be wasted work. Only the sampling of
    /// BundleModel arguments asks for it.
    /// </summary>
    private static readonly Lazy<BundleImporter> Bundles = new(() => new(
        GameTables.Shared.Packages,
        new CurrencyItemImporter(GameTables.Shared.CurrencyItems, new TrophiesImporter(GameTables.Shared.Trophies)),
        new SpecialItemImporter()));

    public override void Dispose()
    {
        // One test switches the thread to Turkish formatting. Without this step a later test on
        // the same thread could read decimal commas where it expects points.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }

    [Fact]
    public void Money_stands_behind_the_icon_of_its_currency()
    {
        // The flag false does not turn shortening off: 29 stays whole, but 1,234,567 becomes
        // 1.23M. Super Cash is written out in full, 12345, while prestige currency shortens 1000
        // to 1K.
        Assert.Equal("<sprite=2>29", Texts.CashAmount(Factory.GeneralFactory, 29, false));
        Assert.Equal("\U000FFFFE1.23M", Texts.CashAmount(Factory.SpaceEventFactory, 1_234_567, false));
        Assert.Equal("<sprite=0>12345", Texts.SupercashAmount(12_345));
        Assert.Equal("<sprite=12>1K", Texts.PrestigeAmount(1000, Factory.ToyFactory));
    }

    [Fact]
    public void Numbers_round_as_their_kind_asks_and_never_read_minus_zero()
    {
        // Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2. -0.2 rounds
        // to a negative zero, whose sign must not show.
        Assert.Equal(["2", "4", "-2", "0"], new[] { 2.5, 3.5, -2.5, -0.2 }.Select(Texts.RoundToInt));
        // Unlike RoundToInt above, an increase takes 2.5 up to 3.
        Assert.Equal("+3", Texts.NumberIncrease("+", 2.5));
        // The input is a factor and the text is what it adds over 1: 1.255 is 25.5% more, and
        // 1.0125 keeps both decimals as 1.25%. A factor a hair below 1 comes to about -0.0001%,
        // which must read 0% without a minus.
        Assert.Equal("25.5%", Texts.MoreOfPercentage(1.255));
        Assert.Equal("1.25%", Texts.MoreOfPercentage(1.0125));
        Assert.Equal("0%", Texts.MoreOfPercentage(0.999_999));
        // The product is 2.30000002, and the noise behind the first decimal must not reach the
        // text.
        Assert.Equal("Collect 2.3x", Texts.DoubleIt(2 * 1.15000001));
    }

    [Fact]
    public void The_worked_cases_of_numbers_currencies_trophies_and_skills_read_as_they_should()
    {
        // The two lists pair up by position, so a new case goes into both at the same place.
        // Halves round to even here, 2.5 to 2 and 3.5 to 4. The eleventh pair has no literal: paid
        // skill points must read just as the prestige currency of the same factory does.
        Assert.Equal(
            [
                "2", "2 free", "4 Super Cash", "12.5%", "12%", "<color=#35eb41>+30%</color>", "+30%", "2x", "1.5x",
                "-1.50s",
                Texts.NumberCurrency(100, RewardType.Prestige, Factory.GeneralFactory, isFree: false), "100 free",
                "Space Cash", "Ready in\n5m", "Off", "Connected",
            ],
            [
                Texts.RoundedAmount(2.5), Texts.FreeAmount(2.5), Texts.NumberSuperCash(3.5), Texts.Percentage(12.5), Texts.Percentage(12),
                Texts.PercentageUpgrade(0.3, colorize: true), Texts.PercentageUpgrade(0.3, colorize: false), Texts.NumberTimes(2),
                Texts.NumberTimes(1.5), Texts.TimeReductionInSeconds("-", 1.5),
                Texts.NumberCurrency(100, RewardType.SkillPoints, Factory.GeneralFactory, isFree: false),
                Texts.NumberCurrency(100, RewardType.SuperCash, Factory.GeneralFactory, isFree: true),
                Texts.FactoryCash(Factory.SpaceEventFactory), Texts.CooldownTimeLeft("5m"), Texts.OnOrOff(false), Texts.Connected(true),
            ]);
        // Factors turn into percentages by what they add, so 1.2 gives 20 and 1.05 gives +5%,
        // while a bell's factor stays a multiple, 2x. In the last pair the factory comes from the
        // second effect value, 3, which names the Toy Factory; the GeneralFactory argument does
        // not show in the title.
        Assert.Equal(
            [
                "Wall Breaker Trophy", "Wall Breaker", "Market Trophy · Level 3", "20", "+5%", "2x", "10%", "3", "Income: Toy Factory",
            ],
            [
                Texts.TrophyTitle(Trophy.BarrierReduction), Texts.TrophyName(Trophy.BarrierReduction),
                Texts.TrophyTypeWithLevel(Trophy.MarketLoadingSpeed, 3), Texts.FormatTrophySecondaryValue(1.2),
                Texts.TrophySecondaryEffectPercentageFromRaw(1.05, isUpgrade: true),
                Texts.SkillUpgradeFormattedEffectValue(SkillType.RedBell, 2),
                Texts.SkillUpgradeFormattedEffectValue(SkillType.OverallPower, 1.1),
                Texts.SkillUpgradeFormattedEffectValue(SkillType.BoostAllFactories, 3),
                Texts.SkillUpgradeTitle(SkillType.SingleFactoryIncome, Factory.GeneralFactory, [1.2, 3]),
            ]);
    }

    [Fact]
    public void An_amount_with_its_label_reads_amount_first_in_every_language()
    {
        // A language other than the default shows that the order is not an accident of the English
        // text. The labels below are fetched after the switch, so only the order, the picture and
        // the number are fixed here.
        LocalizationService.SetLanguage(Language.Japanese);

        Assert.Equal($"<sprite=0>5 {Texts.SuperCash()}", Texts.SuperCashAmountWithLabel(5));
        Assert.Equal($"<sprite=5>3 {Texts.SkillPoints()}", Texts.SkillPointAmountWithLabel(3));
        Assert.Equal($"<sprite=35>2 {Texts.EventTickets()}", Texts.EventTicketsAmountWithLabel(2));
    }

    [Theory]
    [InlineData(Language.English, "Boost!")]
    [InlineData(Language.Spanish, "¡Impulso!")]
    [InlineData(Language.Japanese, "ブースト！")]
    public void A_call_reads_with_the_marks_of_its_language(Language language, string expected)
    {
        // The language is a setting of the service and not an argument of Boost, so it has to be
        // in place before the call.
        LocalizationService.SetLanguage(language);

        Assert.Equal(expected, Texts.Boost());
    }

    [Fact]
    public void Currencies_factories_and_resources_without_a_name_are_refused_by_name()
    {
        // The explanation is checked in ParamName, not in Message, because the constructor of
        // ArgumentOutOfRangeException that takes a single string uses it as the parameter's name.
        var cash = Assert.Throws<ArgumentOutOfRangeException>(() => Texts.FactoryCash(Factory.FactorySeven));
        Assert.Equal("Cash for factory FactorySeven is not defined", cash.ParamName);
        var currency = Assert.Throws<ArgumentOutOfRangeException>(
            () => Texts.NumberCurrency(1, RewardType.Chest, Factory.GeneralFactory, isFree: false));
        Assert.Equal("Unknown currency: Chest", currency.ParamName);
        // The cast makes a value for which there is no factory name, and the refusal does not
        // repeat the number.
        var factory = Assert.Throws<ArgumentOutOfRangeException>(() => Texts.Factory((Factory)8));
        Assert.Equal("Factory name is not defined", factory.ParamName);
        // Event resources take their names from the active factory, and GeneralFactory is not an
        // event, so the lookup below has nothing to choose from.
        Texts.ActiveFactory = Factory.GeneralFactory;
        var resource = Assert.Throws<ArgumentOutOfRangeException>(() => Texts.GetEventResourceName(Resource.EF_Resource_02, false));
        Assert.Equal(nameof(Resource.EF_Resource_02), resource.ParamName);
        // The values 11 and 0 have no trophy text, and both methods refuse them with the same
        // parameter name.
        Assert.All(
            new Func<string>[] { () => Texts.TrophyTitle((Trophy)11), () => Texts.TrophyTypeWithLevel(0, 1) },
            text => Assert.Equal("Trophy", Assert.Throws<ArgumentOutOfRangeException>(text).ParamName));
    }

    [Fact]
    public void Only_plain_numbers_follow_the_systems_decimal_sign()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");

        Assert.Equal("12,5%", Texts.Percentage(12.5));
        // Shortened amounts keep the point under any culture, unlike the percentage above.
        Assert.Equal("1.23K", Texts.Amount(1234, true));
        Assert.Equal("Iron Ore", Texts.ResourceSingular(Resource.IronOre));

        // Both bells' factors stand beside their seconds, and a sentence never mixes two decimal signs.
        Assert.Equal(
            "Ring it, and the Toy Factory works 1,5x as fast for 7,5 seconds.",
            Texts.SkillUpgradeDescription(SkillType.RedBell, Factory.ToyFactory, [1.5, 0, 7.5]));
        // The first value is the factor and the third the seconds; the 0 between them does not
        // appear in the sentence.
        Assert.Equal(
            "Ring it, and the Toy Factory sells at 2,5x the price for 7,5 seconds.",
            Texts.SkillUpgradeDescription(SkillType.YellowBell, Factory.ToyFactory, [2.5, 0, 7.5]));
    }

    /// <summary>
    /// One resource value has a different name in each event: EF_Resource_24 is Pasta in the food
    /// event and Rocket in the space event. The last row shows that an ordinary resource keeps its
    /// own name while an event is active.
    /// </summary>
    [Theory]
    [InlineData(Factory.FoodEventFactory, Resource.EF_Resource_24, "Pasta")]
    [InlineData(Factory.SpaceEventFactory, Resource.EF_Resource_24, "Rocket")]
    [InlineData(Factory.MedievalEventFactory, Resource.EF_Resource_18, "Candlestick")]
    [InlineData(Factory.MedievalEventFactory, Resource.EF_Resource_30, "Crown")]
    [InlineData(Factory.SpaceEventFactory, Resource.WoodFactory5, "Wood")]
    public void The_active_factory_names_the_resources_of_an_event(Factory factory, Resource resource, string name)
    {
        Texts.ActiveFactory = factory;

        Assert.Equal(name, Texts.ResourceSingular(resource));
    }

    [Fact]
    public void An_event_resource_outside_its_event_is_a_warning_not_a_crash()
    {
        // Recording has to begin before the lookup, or the warning would be missed.
        var logged = Record(Stage.LogEntries);
        Texts.ActiveFactory = Factory.GeneralFactory;

        // The lookup falls back to the key of the fridge and logs one entry. GetEventResourceName,
        // by contrast, throws when no event is active.
        Assert.Equal("ResourceSingularFridge", Texts.GetResourceKey(Resource.EF_Resource_01, true));
        Assert.Equal("Unknown resource: EF_Resource_01", Assert.Single(logged).Message);
    }

    [Fact]
    public void Sentences_put_each_value_in_its_place()
    {
        Assert.Equal("1.5 Toasters", Texts.AmountOfResource(1.5, Resource.Toaster));
        Assert.Equal(
            "Greta is busy at workstation 4 in the Toy Factory.",
            Texts.AlreadyAssignedDescription(SuperWorker.F1_C_Toaster, Factory.ToyFactory, 4));
        Assert.Equal(
            "Ring it, and the Music Factory works 2x as fast for 30 seconds.",
            Texts.SkillUpgradeDescription(SkillType.RedBell, Factory.MusicFactory, [2, 0, 30]));
        // 1.2 reads as 20% more. The second value is cut to a whole number before it picks the
        // factory, so 3.9 still means 3, the Toy Factory, and the GeneralFactory argument is not
        // named.
        Assert.Equal(
            "The Toy Factory earns 20% more.",
            Texts.SkillUpgradeDescription(SkillType.SingleFactoryIncome, Factory.GeneralFactory, [1.2, 3.9]));
        Assert.Equal(
            "Barriers open <color=#ff6bf4>20%</color> faster in the Music Factory.",
            Texts.IapPackageDescription(BundleId.F5_BarrierReduce_TrophyOffer));
        // 150 seconds are two and a half minutes, and the text keeps only the whole ones.
        Assert.Contains(">2m<", Texts.AdCampaignInstructions(2, 150));
        // The last argument is shown as a second amount only once it reaches 1: 0.99 is left out
        // altogether, and 1 adds the part after the plus sign.
        Assert.EndsWith(":\n<sprite=8>5", Texts.PrestigePromptLowAmount(5, Factory.GeneralFactory, 0.99));
        Assert.EndsWith(":\n<sprite=8>5 + <sprite=8>1", Texts.PrestigePromptLowAmount(5, Factory.GeneralFactory, 1));
    }

    /// <summary>
    /// The lists pair up by position. Zero cards take the plural. For resources, one is matched
    /// with a small tolerance: 1.0005 still reads Drill, but 0.998 already reads Drills. A skill
    /// point purchase differs in that 0.5 also takes the singular wording, and 1.5 the plural with
    /// its number.
    /// </summary>
    [Fact]
    public void One_of_a_thing_reads_in_the_singular_and_every_other_amount_in_the_plural() => Assert.Equal(
        [
            "card", "cards", "cards",
            "Drill", "Drill", "Drills", "Drills",
            "Needs 1 more workstation", "Needs 2 more workstations",
            "Buy a Skill Point", "Buy a Skill Point", "Buy 1.5 Skill Points",
        ],
        [
            Texts.CardsByAmount(1), Texts.CardsByAmount(0), Texts.CardsByAmount(2),
            Texts.ResourceByAmount(Resource.Drill, 1), Texts.ResourceByAmount(Resource.Drill, 1.0005),
            Texts.ResourceByAmount(Resource.Drill, 0.998), Texts.ResourceByAmount(Resource.Drill, 2),
            Texts.BuyMoreWorkstations(1), Texts.BuyMoreWorkstations(2),
            Texts.ConfirmSkillPointPurchase(1), Texts.ConfirmSkillPointPurchase(0.5), Texts.ConfirmSkillPointPurchase(1.5),
        ]);

    /// <summary>Rarity words in their own colours, one star for each step of rarity, and each chest's picture beside its count.</summary>
    [Fact]
    public void Cards_and_chests_read_in_their_rarity_colours_and_with_their_own_pictures()
    {
        // The pictures come from the sprite service rather than from literals, so the test checks
        // which picture is chosen and does not break when a sprite's own markup changes.
        var star = InlineSpriteService.RarityStar();
        var (wood, silver, gold) =
            (InlineSpriteService.WoodenChestSprite(), InlineSpriteService.SilverChestSprite(), InlineSpriteService.GoldChestSprite());
        // The second argument of SuperWorkerRarityValue turns the colour on, so Epic appears both
        // ways. Small and SmallFree chests share the wooden picture. The Thunder chest has none,
        // and its text keeps the space that would follow one, hence the leading blank in " 4".
        Assert.Equal(
            [
                "<color=#7ac0c2>Common</color>", "<color=#4eb0fb>Rare</color>", "<color=#ee2fe4>Epic</color>", "Epic",
                "Rarity: <i><color=#4eb0fb>Rare</color></i>",
                star, star + star + star,
                $"{wood} 3", $"{wood} 1", $"{silver} 2", $"{gold} 1.5K", " 4",
            ],
            [
                Texts.SuperWorkerRarityValue(SuperWorkerRarity.Common, true), Texts.SuperWorkerRarityValue(SuperWorkerRarity.Rare, true),
                Texts.SuperWorkerRarityValue(SuperWorkerRarity.Epic, true), Texts.SuperWorkerRarityValue(SuperWorkerRarity.Epic, false),
                Texts.SuperWorkerRarityLabel(SuperWorkerRarity.Rare),
                Texts.StarsForRarity(SuperWorkerRarity.Common), Texts.StarsForRarity(SuperWorkerRarity.Epic),
                Texts.ChestAmount(ChestType.Small, 3), Texts.ChestAmount(ChestType.SmallFree, 1), Texts.ChestAmount(ChestType.Medium, 2),
                Texts.ChestAmount(ChestType.Large, 1500), Texts.ChestAmount(ChestType.Thunder, 4),
            ]);
    }

    [Fact]
    public void Floor_texts_pick_their_wording_by_the_numbers_and_refuse_what_has_none()
    {
        Assert.Equal("Needs 0 more workstations", Texts.BuyMoreWorkstations(0));
        // Level 0 stands for a workstation that is not built yet, so the objective asks to build
        // it instead of naming a level.
        Assert.Equal(
            ("Build workstation 3", "Workstation 3 at level 5"),
            (Texts.WorkstationLevelObjectiveDescription(3, 0), Texts.WorkstationLevelObjectiveDescription(3, 5)));
        Assert.Equal("Needs <color=#FFED21>Workstation 3 at level 5</color>", Texts.ReachToUnlock(3, 5));

        // Within a minute of its longest, a campaign offers the seconds that are left to add, not "0m".
        Assert.Contains(">59s<", Texts.AdCampaignInstructions(2, 59.6));
        // Time is cut down, not rounded: 59.6 seconds read 59s above, none at all read 0s, and 119
        // seconds read 1m although only one second is missing from two minutes.
        Assert.Contains(">0s<", Texts.AdCampaignInstructions(2, 0));
        Assert.Contains(">1m<", Texts.AdCampaignInstructions(2, 119));
        // Assert.Throws accepts just the named type and not one derived from it, so these refusals
        // must be plain Exceptions. The expected message says Skill although Trophy is passed.
        Assert.Equal(
            "Unknown bigUpgradeType: Skill",
            Assert.Throws<Exception>(() => Texts.BigUpgrade(BigUpgradeType.Trophy)).Message);
        Assert.Equal(
            "Unknown recipeUpgradeLevel: 7",
            Assert.Throws<Exception>(() => Texts.UpgradeLevel((RecipeUpgradeLevel)7)).Message);
        Assert.Equal(
            "Unknown _salesModifierName 0",
            Assert.Throws<Exception>(() => Texts.GetSalesModifierName((SalesModifierName)0)).Message);
        // Here the refusal is an ArgumentOutOfRangeException that names the parameter, while the
        // three above are told apart by their message.
        Assert.Equal(
            "bottleneckType",
            Assert.Throws<ArgumentOutOfRangeException>(() => Texts.BottleneckDescription((BottleneckType)4, Resource.Steel)).ParamName);
    }

    /// <summary>A level-up panel is titled by what it is about, and the rows of the buildings' panels by what they preview.</summary>
    [Fact]
    public void Level_up_panels_and_their_rows_are_named_by_their_kind_and_refuse_one_they_lack()
    {
        // Enum.GetValues lists members by ascending value, so the expected titles stand in that
        // order. A new kind makes the lists differ in length and fails the test until its title is
        // added.
        Assert.Equal(
            ["Warehouse · Level 7", "Market · Level 7", "Workstation · Level 7"],
            Enum.GetValues<LevelUpInfoListView.LevelUpInfoType>().Select(kind => LevelUpInfoListView.Header(kind, 7)));
        Assert.Equal(
            ["Cash moved", "Transporters", "Capacity", "Loading speed", "Walking speed", "Production speed", "Goods moved"],
            Enum.GetValues<LevelUpInfoView.LevelUpInfoName>().Select(LevelUpInfoView.Label));
        // The message has to match in full. ArgumentOutOfRangeException appends the parameter's
        // name to Message when it has one, so this text can only match if the exception was made
        // without one.
        Assert.Equal(
            "Unknown _levelUpInfoType: 4",
            Assert.Throws<ArgumentOutOfRangeException>(() => LevelUpInfoListView.Header((LevelUpInfoListView.LevelUpInfoType)4, 1))
                .Message);
        Assert.Equal(
            "unknown InfoName: 0",
            Assert.Throws<ArgumentOutOfRangeException>(() => LevelUpInfoView.Label(0)).Message);
    }

    [Theory]
    [InlineData(BundleId.FE_Food_Bronze_RecipeUpgradeOffer, "#ff7f17", "Bronze", null)]
    [InlineData(BundleId.FE_Space_Silver_RecipeUpgradeOffer, "#9fc7e5", "Silver", "Includes Bronze")]
    [InlineData(BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, "#f0dc44", "Gold", "Includes Bronze and Silver")]
    public void A_research_offer_names_its_grade_and_its_small_print_in_the_grades_colour(
        BundleId offer, string color, string grade, string? smallPrint)
    {
        // The colour is that of the grade and returns around the small print, so a row with a
        // wrong colour fails in both places.
        var description = $"Upgrade every product of this event to <color={color}>{grade}</color>!";
        // Null in the row means that no small print may follow, so the description has to end
        // right after its sentence. Otherwise a line break and the smaller text come after it.
        Assert.Equal(
            smallPrint is null
                ? description
                : $"{description}{Environment.NewLine}<line-height=100%><size=75%><color={color}>{smallPrint}</color>",
            Texts.IapPackageDescription(offer));
    }

    [Theory]
    [InlineData(Factory.FoodEventFactory)]
    [InlineData(Factory.SpaceEventFactory)]
    [InlineData(Factory.MedievalEventFactory)]
    [InlineData(Factory.GeneralFactory)]
    public void A_research_offers_bonus_wears_the_food_events_cash_whichever_factory_is_played(Factory played)
    {
        // The played factory varies while the expected text does not, which would expose a bonus
        // that took its currency from ActiveFactory.
        Texts.ActiveFactory = played;

        // The expectation is composed of the same term and a boost of 150 for the food event, so
        // it pins the value, the colour and the factory for Gold without repeating the translated
        // sentence.
        Assert.Equal(
            Texts.GetFormattedLocalizationTerm(
                "RecipeUpgradeContainer", $"<b><color=#4f9934>{Texts.PercentageBoost(150, Factory.FoodEventFactory)}</color></b>"),
            Texts.RecipeOfferUpgradeLevel(RecipeUpgradeLevel.Gold));
    }

    [Fact]
    public void Skills_without_a_text_are_refused_by_a_title_as_unbuilt_and_by_a_description_as_out_of_range()
    {
        // A title is refused with NotImplementedException and a description, further down, with
        // ArgumentOutOfRangeException. Both types count as refusals in TextOrRefusal, so changing
        // either to a type outside its filter affects the reflection test as well.
        Assert.Throws<NotImplementedException>(() => Texts.SkillUpgradeTitle(SkillType.Unset, Factory.GeneralFactory, [1, 1]));
        Assert.Throws<NotImplementedException>(
            () => Texts.SkillUpgradeTitle(SkillType.TrophyBoostSecondary, Factory.GeneralFactory, [1, 3]));
        Assert.Throws<NotImplementedException>(() => Texts.TrophySkillDescription(TrophyRarity.Epic, "5%"));
        var description = Assert.Throws<ArgumentOutOfRangeException>(
            () => Texts.SkillUpgradeDescription(SkillType.Unset, Factory.GeneralFactory, [1, 1]));
        Assert.Equal("skillType", description.ParamName);
        // The second effect value chooses the rarity and is cut to a whole number first: 2.9
        // counts as 2 and gives the Rare title, while the 3 used above has no title and is
        // refused.
        Assert.Equal(
            Texts.TrophySkillTitle(TrophyRarity.Rare),
            Texts.SkillUpgradeTitle(SkillType.TrophyBoostSecondary, Factory.GeneralFactory, [1.05, 2.9]));
    }

    /// <summary>"!" stands for a refusal, a key for its text.</summary>
    [Theory]
    [InlineData(BundleId.SuperCashBundleSmall, "!", "", "BestDealTag")]
    [InlineData(BundleId.SuperCashBundleMedium, "!", "", "MostPopularTag")]
    [InlineData(BundleId.SuperCashBundleSafe, "!", "", "BestValueTag")]
    [InlineData(BundleId.Small_SuperCashOffer, "SmallSuperCashOfferTitle", "SmallSuperCashOfferDescription", "TimedOfferTag")]
    [InlineData(BundleId.Medium_SuperCashOffer, "!", "!", "!")]
    [InlineData(BundleId.F3_MarketCapacity_TrophyOffer, "MarketTrophyOfferTitle", null, "TimedOfferTag")]
    [InlineData(BundleId.FE_Medieval_StarterPackage, "EventFactoryBundleTitle", "EventStarterDescription", "!")]
    [InlineData(BundleId.FE_Space_Gold_RecipeUpgradeOffer, "RecipeUpgradeTitleGold", null, "!")]
    [InlineData(BundleId.Boost_Offer_Medium, "!", "!", "!")]
    [InlineData(BundleId.Chest_Offer_Thunder, "!", "!", "!")]
    public void A_package_s_title_description_and_ribbon_come_from_its_id_or_are_refused(
        BundleId bundle, string title, string? description, string ribbon)
    {
        Check(title, () => Texts.IapPackageTitle(bundle), "title");
        // The refusals for a ribbon and for a description use the same word in their message, so
        // both calls pass the same part.
        Check(ribbon, () => Texts.IapPackageRibbonText(bundle), "desciption");
        // Null leaves the description of that package unchecked in this test. It differs from an
        // empty string, which demands an empty description.
        if (description is not null)
        {
            Check(description, () => Texts.IapPackageDescription(bundle), "desciption");
        }

        void Check(string expected, Func<string> text, string part)
        {
            if (expected == "!")
            {
                var refusal = Assert.Throws<Exception>(text);
                Assert.Equal($"No package {part} localization available for IAP Package: {bundle}", refusal.Message);
            }
            else
            {
                // An empty expectation is compared as it stands, not looked up as a key; any other
                // is translated first, so the rows hold keys and not wording.
                Assert.Equal(expected.Length == 0 ? "" : Texts.GetLocalizedTerm(expected), text());
            }
        }
    }

    [Fact]
    public void Offer_ribbons_subtitles_and_skill_rewards_follow_their_tables()
    {
        // The category decides the ribbon here: the bundle passed is a starter package, yet the
        // text is the one for boosts.
        Assert.Equal("## Best Boosts ##", Texts.LimitedOfferRibbonText(BundleCategory.Boosts, BundleId.FE_Food_StarterPackage));
        Assert.Equal("", Texts.OfferSubtitleText(BundleId.FE_Medieval_StarterPackage));
        var ribbon = Assert.Throws<ArgumentOutOfRangeException>(
            () => Texts.GetRecipeUpgradeRibbonText(BundleId.FE_Medieval_StarterPackage));
        Assert.Equal("bundleId", ribbon.ParamName);
        Assert.Equal(
            "No title localization available for IAP: AdCampaign",
            Assert.Throws<Exception>(() => Texts.SalesModifierIapTitle(SalesModifierName.AdCampaign)).Message);
        Assert.Equal(
            "No desciption localization available for IAP: Social",
            Assert.Throws<Exception>(() => Texts.SalesModifierIapDescription(SalesModifierName.Social)).Message);
        var bell = Texts.SkillOfferRewards([ItemId.FE_YellowBell]);
        // Cuts off what stands before the first space, so the check covers the bell's name and the
        // line break that ends its entry, whatever leads the line.
        Assert.Equal(Texts.YellowBellName() + Environment.NewLine, bell[bell.IndexOf(' ', StringComparison.Ordinal)..].TrimStart());
        // An item without a reward text still adds its line break, so the result grows by one
        // empty line and not by a name.
        Assert.Equal(bell + Environment.NewLine, Texts.SkillOfferRewards([ItemId.FE_YellowBell, ItemId.Unset]));
        Assert.Equal("", Texts.SkillOfferRewards([]));
    }

    [Fact]
    public void A_boost_of_an_offer_reads_its_time_as_the_clocks_of_the_game_do_in_every_language()
    {
        var boosts = Enum.GetValues<ItemId>().Where(item => item.ToString().StartsWith("Boost_X", StringComparison.Ordinal)).ToList();
        // Guards the filter by name. Assert.All passes on an empty list, so without the count a
        // renamed group of items would drop out of the check unnoticed.
        Assert.Equal(13, boosts.Count);

        Assert.All(Enum.GetValues<Language>(), language =>
        {
            // The inner loop reads the language from the service, so it is switched before the
            // items are checked, and each boost is tried once per language.
            LocalizationService.SetLanguage(language);
            Assert.All(boosts, item =>
            {
                // The duration is taken from the item's name: one with 10M in it, in either case,
                // lasts 600 seconds, and the others are expected to last an hour, 3600 seconds.
                var seconds = item.ToString().Contains("10M", StringComparison.OrdinalIgnoreCase) ? 600 : 3600;
                Assert.Contains(Texts.TimeWithInlineSprite(seconds, 2), Texts.BoostOfferItemInfo(item), StringComparison.Ordinal);
            });
        });
    }

    /// <summary>
    /// Goes from each factory value to its offer and then to the ribbon, so a factory added to the
    /// enum is checked too and fails if its offer has no ribbon text.
    /// </summary>
    [Fact]
    public void Every_instant_cash_offer_has_a_ribbon() => Assert.All(
        Enum.GetValues<Factory>().Select(IapUtil.GetInstantCashOfferName),
        offer => Assert.Equal("Limited", Texts.IapPackageRibbonText(offer)));

    [Fact]
    public void No_method_leaves_a_placeholder_unfilled_or_asks_for_a_missing_key()
    {
        // Some lookups of event resources throw unless an event is active, which would turn their
        // texts into refusals.
        Texts.ActiveFactory = Factory.FoodEventFactory;
        // Takes the public static methods that return a string. Those with a parameter named key
        // are left out, because the sample string is not a key that exists.
        var methods = typeof(Texts).GetMethods().Where(method =>
            method.IsStatic && method.ReturnType == typeof(string) && method.GetParameters().All(parameter => parameter.Name != "key"));

        Assert.All(methods, method =>
        {
            // Refused calls come back as null and OfType drops them, so only real texts remain to
            // be searched.
            var texts = Calls(method).Select(arguments => TextOrRefusal(method, arguments)).OfType<string>().ToList();
            // A method that refuses all its samples would otherwise pass without a single text
            // having been looked at.
            Assert.NotEmpty(texts);
            // An opening brace left in a finished text is the sign of a format placeholder that
            // got no value.
            Assert.DoesNotContain(texts, text => text.Contains('{'));
        });
    }

    /// <summary>A method may refuse an enum value that it has no text for. A missing key or argument is another matter.</summary>
    private static string? TextOrRefusal(MethodInfo method, object[] arguments)
    {
        // Invoke wraps whatever the method throws in a TargetInvocationException, so the filter
        // looks at the inner exception. Argument errors, with the types derived from them,
        // InvalidOperationException and NotImplementedException count as refusals, but Exception
        // only when it is exactly that type. A KeyNotFoundException or a FormatException therefore
        // gets through and fails the test.
        try
        {
            return (string?)method.Invoke(null, arguments);
        }
        catch (TargetInvocationException thrown)
            when (thrown.InnerException is ArgumentException or InvalidOperationException or NotImplementedException
                || thrown.InnerException?.GetType() == typeof(Exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Builds each combination of the sample arguments, one parameter at a time. It starts from a
    /// single empty call, so a method without parameters is still called once. For a bool and an
    /// int, that one call grows to two and then to four: false with 1 and 2, and true with 1 and 2.
    /// The number of calls multiplies with each parameter, which is a reason to keep the samples
    /// few.
    /// </summary>
    private static IEnumerable<object[]> Calls(MethodInfo method) => method.GetParameters().Aggregate(
        (IEnumerable<object[]>)[[]],
        (calls, parameter) => calls.SelectMany(_ => Samples(parameter.ParameterType), object[] (call, sample) => [.. call, sample]));

    /// <summary>
    /// The order of the arms matters: Resource is an enum too, and its own arm must come first to
    /// hold it to one sample instead of all its values. Numbers come as 1 and 2 to reach singular
    /// and plural wording. The list of doubles has three entries because the bell descriptions read
    /// the third. A type with no arm is created through its parameterless constructor; if it has
    /// none, the exception is raised outside TextOrRefusal and fails the test, which calls for a
    /// new arm here.
    /// </summary>
    private static IEnumerable<object> Samples(Type type) => type switch
    {
        _ when type == typeof(Resource) => [Resource.Toaster],
        { IsEnum: true } => Enum.GetValues(type).Cast<object>(),
        _ when type == typeof(bool) => [false, true],
        _ when type == typeof(int) => [1, 2],
        _ when type == typeof(double) => [1.0, 2.0],
        _ when type == typeof(string) => ["text"],
        _ when type == typeof(IReadOnlyList<double>) => [new double[] { 2, 2, 2 }],
        _ when type == typeof(IEnumerable<ItemId>) => [Enum.GetValues<ItemId>()],
        _ when type == typeof(PushTopic) => Enum.GetValues<PushKind>().Select(kind => new PushTopic(kind, Factory.ToyFactory)),
        _ when type == typeof(BundleModel) => Bundles.Value.Bundles,
        _ => [Activator.CreateInstance(type)!],
    };
}
