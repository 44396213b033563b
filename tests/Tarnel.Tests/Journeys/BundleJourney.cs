/*
 * Buys the shop's bundles in a running game and checks the grant against the numbers printed on
 * their cards. The Buy helpers read a card and the current holdings first, make the purchase, and
 * compare the new holdings with the sum of both. They need the shop to be open, which OpenShop and
 * ComeBack see to. ComeBack also lets time pass, after which a test checks which offers are gone
 * and which are still sold.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Skills;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

/// <summary>Every bundle on sale grants just what its card says. What to expect is read off the screen.</summary>
public sealed class BundleJourney
{
    [Fact]
    public void Packs_of_super_cash_stay_on_sale_and_the_deal_and_the_boosters_do_not()
    {
        using var game = TestGame.Load("mid-game");
        game.Tap("ShopButton/Open");
        // The last argument names the part of the card that prints the amounts: this offer lists
        // them under Rewards, while the plain packs carry theirs in the title.
        BuyCurrencies(game, BundleId.Small_SuperCashOffer, "Rewards");
        Assert.All(BundleUtils.SuperCashBundles, pack => BuyCurrencies(game, pack, "Title"));
        foreach (var name in new[] { SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost })
        {
            var tile = $"Shop/{BundleIdMapper.GetBundleIdFromSalesModifierName(name)}";
            game.BuyInStore($"{tile}/Buy");
            var booster = game.Built.SalesModifiers.PermanentSalesModifiers[name].SalesModifierModel;
            // Single also demands that the factor on the tile is one whole number; a text with two
            // numbers would throw here.
            Assert.Equal(AmountsIn(game.TextOf($"{tile}/Factor")).Single(), booster.CurrentTotalFactor.Value);
        }

        ComeBack(game, TimeSpan.FromDays(2));
        Assert.All(["Small_SuperCashOffer", "IdleCashClock/Buy", "ProductionClock/Buy"], name => Assert.Equal(0, game.Count(name)));
        Assert.Equal(1, game.Count("SuperCashBundleSafe/Buy"));
    }

    // Each factory takes another turn of the trophy offers, so that all six trophies are bought.
    [Theory]
    [InlineData(Factory.GeneralFactory, 0)]
    [InlineData(Factory.AutomotiveFactory, 1)]
    [InlineData(Factory.ToyFactory, 2)]
    [InlineData(Factory.SportFactory, 3)]
    [InlineData(Factory.MusicFactory, 4)]
    [InlineData(Factory.FurnitureFactory, 5)]
    public void A_factory_sells_its_starter_package_two_trophies_and_its_instant_cash_once(Factory factory, int turn)
    {
        using var game = TestGame.Load("automated", save =>
        {
            var saved = save.Open(factory).Prestiged(0).Workstations(5, level: 20).Managers().Current;
            saved.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks;
            saved.AllBarriersSavegameData.AllBarriers[0].UnlockDurationSavegameData.StartAtTicks = save.UtcNow.Ticks;
            saved.LastShownTrophyOfferTierData.Level = turn;
        });
        var (starter, instantCash) = (IapUtil.GetStarterPackageBundleId(factory), IapUtil.GetInstantCashOfferName(factory));
        OpenShop(game);
        BuyCurrencies(game, starter, "Rewards");
        var barrierOffer = IapUtil.BarrierTrophyOffersByFactory[factory];
        var percent = AmountsIn(game.TextOf($"Shop/{barrierOffer}/Description")).Single();
        // The card prints a percentage and the table holds a factor, so a card of 50 would stand
        // for 1.5. The tolerance absorbs rounding in the division.
        Assert.Equal(1 + percent / 100, GameTables.Shared.TrophyLevels[1].TrophyEffect10, tolerance: 1e-6);
        BuyTrophy(game, barrierOffer);
        // Single requires exactly one limited trophy offer on sale, the one chosen by the turn
        // written into the save. It looks at the shop after the first trophy purchase has opened
        // it again.
        BuyTrophy(game, IapUtil.TrophyLimitedOffersByFactory[factory].Single(offer => game.Count($"Shop/{offer}") > 0));

        ComeBack(game, TimeSpan.FromDays(1));
        game.ScrollTo($"Shop/{instantCash}/BuyWithSuperCash");
        game.Tap($"Shop/{instantCash}/BuyWithSuperCash");
        // Cash is read with the confirmation already open, as late as possible, because the
        // factory goes on earning.
        var (cash, superCash) = (game.Cash, game.SuperCash);
        var price = AmountsIn(game.TextOf($"Shop/{instantCash}/BuyWithSuperCash")).Single();
        game.Tap("ConfirmPurchase/Buy");
        Assert.Equal(superCash - price, game.SuperCash);
        // The grant is the idle income per second times the seconds that the price is worth. The
        // check asks for more than this sum, not for equality, since income also arrives while the
        // purchase goes through.
        var bought = game.Built.Income.BoostedIdleCashPerSecond.Value * game.Built.SuperCashCalculation.GetSecondsForSuperCash(price);
        Assert.True(game.Cash > cash + bought);
        Assert.Equal(0, game.Count($"Shop/{instantCash}"));

        ComeBack(game, TimeSpan.FromDays(1));
        Assert.All([starter, .. IapUtil.TrophyOffersByFactory[factory]], bundle => Assert.Equal(0, game.Count($"Shop/{bundle}")));
    }

    [Fact]
    public void The_three_packs_of_boosts_are_each_sold_once_on_their_day()
    {
        var friday = WindowlessHost.DefaultStart.AddDays(DayOfWeek.Friday - WindowlessHost.DefaultStart.DayOfWeek);
        using var game = new TestGame(new DriveOptions { Save = "automated", Now = friday });
        BundleId[] packs = [BundleId.Boost_Offer_Big, BundleId.Boost_Offer_Medium, BundleId.Boost_Offer_Small];
        OpenShop(game);
        Assert.All(packs, pack => BuyBoosts(game, pack));

        ComeBack(game, TimeSpan.FromHours(1));
        Assert.All(packs, pack => Assert.Equal(0, game.Count($"Shop/{pack}")));
    }

    /// <summary>
    /// OpenEventFactory is told no factory, so the date decides which event runs. The days after
    /// the default start pick the event that the row names.
    /// </summary>
    [Theory]
    [InlineData(Factory.SpaceEventFactory, 0)]
    [InlineData(Factory.MedievalEventFactory, 7)]
    [InlineData(Factory.FoodEventFactory, 10)]
    public void An_event_sells_its_skills_its_boosts_and_each_research_grade_once(Factory factory, int days)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Now = WindowlessHost.DefaultStart.AddDays(days),
            Edit = save => save.OpenEventFactory().Workstations(4, level: 5),
        });
        OpenShop(game);
        var trophyOffers = game.Built.ShopView.Section(IapShopSection.TrophyOffers).Children;
        // The comparison covers order and number too, so an event shows these two trophy offers
        // and no third.
        Assert.Equal(
            [nameof(BundleId.F1_BarrierReduce_TrophyOffer), nameof(BundleId.F1_MarketCapacity_TrophyOffer)],
            trophyOffers.Select(card => card.Name));
        game.BuyInStore($"Shop/{IapUtil.GetStarterPackageBundleId(factory)}/Buy");
        Assert.All(SkillsUtil.GetFactorySkillIdsFor(factory), id => Assert.True(game.Built.Skills[id].LevelModel.IsAtMaxLevel.Value));
        BuyBoosts(game, BundleIdMapper.GetEventBoostOfferBundleIdFromFactory(factory));
        // The levels are checked inside the loop because the next grade raises them again: after a
        // purchase, every recipe must stand at exactly the level of the offer just bought.
        foreach (var offer in IapUtil.GetRecipeUpgradeBundleIdsForFactory(factory))
        {
            game.BuyInStore($"Shop/{offer}/Buy");
            game.Wait(4.5);
            Assert.All(game.OpenFactory.AllRecipesSavegame.AllRecipes, recipe =>
                Assert.Equal(IapUtil.GetUpgradeLevelFromIapPackageName(offer), recipe.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value));
        }

        ComeBack(game, TimeSpan.FromHours(1));
        // With its offers sold, the event's whole section must be gone, not just its cards.
        Assert.False(game.Built.ShopView.Section(IapShopSection.EventOffers).IsActive);
    }

    /// <summary>
    /// Reads the amounts off the card, buys, and checks both super cash and skill points. Checking
    /// the two together also catches a grant that lands in the wrong one.
    /// </summary>
    private static void BuyCurrencies(TestGame game, BundleId bundle, string listing)
    {
        var skillPoints = game.Payload.SkillTreeSavegame.SkillPointsSavegame.Amount;
        var before = (game.SuperCash, SkillPoints: skillPoints.Value);
        var shown = AmountsIn(game.TextOf($"Shop/{bundle}/{listing}"));
        game.BuyInStore($"Shop/{bundle}/Buy");
        Assert.True(game.Shows("CurrencyReceived"));
        game.Wait(3);

        // Only a starter package ends with skill points.
        var points = bundle.IsRegularStarterPackage() ? shown[^1] : 0;
        // The sum covers all numbers on the card, so the points are taken out again. A starter
        // card with 500 and 3 has to add 503 - 3 = 500 super cash and 3 points; for other bundles
        // the points are 0 and the whole sum is super cash.
        Assert.Equal((before.SuperCash + shown.Sum() - points, before.SkillPoints + points), (game.SuperCash, skillPoints.Value));
    }

    /// <summary>
    /// Leaves the shop open again at the end, so that two trophies can be bought one after the
    /// other.
    /// </summary>
    private static void BuyTrophy(TestGame game, BundleId bundle)
    {
        var (superCash, owned, card) = (game.SuperCash, OwnedTrophies(game), game.TextOf($"Shop/{bundle}/Rewards"));
        game.BuyInStore($"Shop/{bundle}/Buy");
        game.Tap("TrophySuccessful/Continue");

        // The trophies owned now, less those owned before, must leave exactly one pair. A purchase
        // that grants none or two fails here.
        var (factory, trophy) = Assert.Single(OwnedTrophies(game).Except(owned));
        Assert.Equal(game.OpenFactory.Factory.Value, factory);
        Assert.Contains(LocalizationService.TrophyName(trophy), card);
        Assert.Equal(superCash + AmountsIn(card).Single(), game.SuperCash);
        game.Wait(3.5);
        OpenShop(game);
    }

    /// <summary>
    /// Taps the card to open the offer's panel, and reads its rows before buying, while they are
    /// still on screen. The kinds whose count changed are then written in the same form as a row,
    /// and the two lists are compared.
    /// </summary>
    private static void BuyBoosts(TestGame game, BundleId bundle)
    {
        game.ScrollTo($"Shop/{bundle}");
        game.Tap($"Shop/{bundle}");
        var (superCash, before) = (game.SuperCash, BoostsOwned(game));
        var rows = game.Find("ConsumableBoostOfferPanel/Items").Children.Select(row => AmountsIn(ScreenReader.TextOf(row))).ToList();
        game.BuyInStore("ConsumableBoostOfferPanel/Buy");
        game.Tap("ConsumableBoostOfferReward/Close");
        game.Wait(0.5);

        // A row names the factor, the minutes or hours, and how many. The last one is the super cash.
        var granted = BoostsOwned(game).Where(kind => kind.Value != before[kind.Key]).Select(kind =>
        {
            var boost = GameTables.Shared.Boosts[(int)kind.Key];
            // Under an hour the duration is given in minutes, from 3600 seconds on in hours: 600
            // becomes 10 and 3600 becomes 1. One tenfold boost of 600 seconds gives "10 10 1".
            return $"{boost.BoostFactor} {boost.Duration / (boost.Duration < 3600 ? 60 : 3600)} {kind.Value - before[kind.Key]}";
        });
        // Each boost's picture carries its factor as well.
        var boostRows = rows.SkipLast(1).ToList();
        Assert.All(boostRows, row => Assert.Equal(row[0], row[1]));
        // Skipping the first number drops the picture's factor, so a row of 10, 10, 10, 1 becomes
        // "10 10 1". Both sides are sorted, as the panel and the save may list the boosts in
        // different orders.
        Assert.Equal(boostRows.Select(row => string.Join(' ', row.Skip(1))).Order(), granted.Order());
        Assert.Equal(superCash + rows[^1].Single(), game.SuperCash);
    }

    private static void ComeBack(TestGame game, TimeSpan later)
    {
        game.Away(later);
        OpenShop(game);
    }

    /// <summary>
    /// Offers are closed first, so that the tap on the shop button does not meet one of them.
    /// </summary>
    private static void OpenShop(TestGame game)
    {
        game.CloseOffers();
        game.Tap("ShopButton/Open");
    }

    /// <summary>
    /// Collects runs of digits, so amounts have to be printed as whole numbers without separators:
    /// "1,000" would come out as 1 and 0. A text without digits gives an empty array.
    /// </summary>
    private static double[] AmountsIn(string text) =>
        [.. Regex.Matches(text, @"\d+").Select(number => double.Parse(number.Value, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Goes through the factories that have trophy offers, not just the open one, so a trophy
    /// granted to the wrong factory is seen by BuyTrophy.
    /// </summary>
    private static List<(Factory, Trophy)> OwnedTrophies(TestGame game) =>
    [
        .. from factory in IapUtil.TrophyOffersByFactory.Keys
           from saved in game.Payload.GetFactorySavegame(factory).AllTrophiesSavegame.AllTrophies
           where saved.OwnershipSavegame.IsPurchased.Value
           select (factory, saved.Trophy.Value),
    ];

    /// <summary>
    /// Builds a new dictionary of plain counts, so a result taken before a purchase keeps the old
    /// amounts. A kind listed twice in the save would throw.
    /// </summary>
    private static Dictionary<ConsumableBoostType, int> BoostsOwned(TestGame game) =>
        game.PayloadData.AllConsumableBoostsSavegameData.AllConsumableBoostItems.ToDictionary(
            boost => boost.ConsumableBoostType,
            boost => boost.Amount);
}
