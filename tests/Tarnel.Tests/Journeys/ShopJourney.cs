/*
 * Plays the shop and its offers in a driven game, from opening a card through the practice store's
 * checkout to the credited reward and the save. Tests start from a named save, often adjusted by a
 * callback, then tap elements by path and compare balances, ownership or visible panels. Purchases
 * go either through the checkout, mostly with Buy or BuyInStore, or straight to a bundle's
 * processor where the store reports a purchase late. SkipTo moves the clock and clears the panels
 * that greet a returning player, while SuperCashIn and WorthOf compute expected amounts from the
 * game's own configuration. Each test owns its game, so the order of tests does not matter.
 */
using SkiaSharp;
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Localization;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Processors;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Platform.Crashes;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

public sealed class ShopJourney
{
    /// <summary>
    /// Short names for the tutorial states keep the table of shop buttons below readable. They are
    /// constants because attribute arguments must be.
    /// </summary>
    private const TutorialState Before = TutorialState.BeforeTutorial;
    private const TutorialState Running = TutorialState.TutorialRunning;
    private const TutorialState After = TutorialState.AfterTutorial;
    private const string HudShop = "ShopButton/Open";
    private const string ClockShop = "PermanentIdleCashBoostClock/Shop";

    [Fact]
    public void A_pack_of_super_cash_is_credited_once_and_survives_a_crash_right_after()
    {
        using var game = TestGame.Load("new", save =>
            save.FinishFirstSteps().Workstations(2, level: 10).Buildings(12).Cash(1e9).SuperCash(5));
        game.FollowIntoPanel(false, "Workstation2/Recipe", "ChooseRecipe/Can/Choose");
        // The shop button does not exist yet; it can be tapped only after the recipe has been
        // chosen and the panel left.
        Assert.Equal(0, game.Count("ShopButton"));
        game.Tap("ChooseRecipe/Drill/Choose");
        game.Escape();
        game.Wait(1);

        // The balance is read just before the purchase, and the pack's size comes from its bundle
        // model, so the test follows changes to the configuration.
        var (before, pack) = (game.SuperCash, SuperCashIn(game, BundleId.SuperCashBundleMedium));
        game.Tap("ShopButton/Open");
        game.Tap("SuperCashBundleMedium/Buy");
        game.WaitFor("LocalStore");
        Assert.True(game.Shows("LoadingForeground"));
        Assert.Contains("No money is charged", game.TextOf("LocalStore"));
        // An open checkout has credited nothing yet.
        Assert.Equal(before, game.SuperCash);

        game.Tap("LocalStore/Buy");
        game.WaitFor("CurrencyReceived");
        Assert.Contains($"{pack}", game.TextOf("CurrencyReceived"));
        Assert.False(game.Shows("LoadingForeground"));

        // Kill stands for a crash, so the credit must already have been saved. A second credit on
        // the next start would show as before plus twice the pack.
        game.Kill();
        game.Start();
        Assert.Equal(before + pack, game.SuperCash);
    }

    /// <summary>The checkout lies above every panel: fading out, it would cover the reward that its purchase brings.</summary>
    [Fact]
    public void The_practice_stores_checkout_is_gone_in_the_frame_that_its_reward_comes()
    {
        using var game = TestGame.Load("new", save =>
            save.FinishFirstSteps().Workstations(2, level: 10).Buildings(12).Cash(1e9).SuperCash(5));
        game.FollowIntoPanel(false, "Workstation2/Recipe", "ChooseRecipe/Can/Choose");
        game.Tap("ChooseRecipe/Drill/Choose");
        game.Escape();
        game.Wait(1);
        game.Tap("ShopButton/Open");
        game.Tap("SuperCashBundleMedium/Buy");
        game.WaitFor("LocalStore");
        game.Wait(0.5);
        // Both rectangles are read while the checkout is still there, because afterwards it can no
        // longer be found.
        var (store, buy) = (game.Find("LocalStore").ScreenRect, game.Find("LocalStore/Buy").ScreenRect.Center);

        // The press is fed in by hand and followed by a single step, so that the first picture can
        // be taken as soon as the reward shows.
        game.Stage.Input.Enqueue(new PointerMove(buy));
        game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        game.Step();
        game.Stage.Input.Enqueue(new PointerPress(IsDown: false));
        game.WaitUntil(() => game.Shows("CurrencyReceived"), TimeSpan.FromSeconds(1), "the reward");
        using var first = Capture(game);
        game.Wait(0.5);
        using var later = Capture(game);

        // Where the checkout stood, the shop under it shows as it does once everything has settled.
        var (total, count) = (0.0, 0);
        // Screen coordinates rise from the bottom and bitmap rows run from the top, so the
        // checkout's upper edge becomes the first row: in a viewport 2000 high, a panel from 300
        // to 1500 covers rows 500 to 1700. Sampling every fourth pixel both ways reads about one
        // in sixteen.
        for (var y = (int)(Viewport.Height - store.Max.Y); y < Viewport.Height - store.Min.Y; y += 4)
        {
            for (var x = (int)store.Min.X; x < store.Max.X; x += 4)
            {
                var (one, two) = (first.GetPixel(x, y), later.GetPixel(x, y));
                total += Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
                count++;
            }
        }

        // A pixel can differ by up to 765, 255 for each of three channels. An average of 12, about
        // 4 per channel, leaves room for small animations but not for a checkout still fading over
        // the shop.
        Assert.InRange(total / count, 0, 12);
    }

    [Fact]
    public void A_paid_pack_that_cannot_be_granted_stays_with_the_store_and_arrives_on_the_next_start()
    {
        using var game = TestGame.Load("mid-game", save => save.SuperCash(0));
        var provider = game.Resolve<BundleProvider>();
        // The real processor is kept so that it can be put back once the failed grant has been
        // seen.
        var (item, processor) = (ItemId.SmallSuperCashBundle, provider.GetItemProcessor(ItemId.SmallSuperCashBundle));
        provider.AddItemProcessor(item, new Failing());
        // The error has to be announced as expected before the purchase that logs it.
        game.Logged.Expect("Could not grant SuperCashBundleSmall");
        game.Tap("ShopButton/Open");
        game.BuyInStore("SuperCashBundleSmall/Buy");
        Assert.False(game.Shows("LoadingForeground"));
        Assert.Equal(0, game.SuperCash);
        // With the working processor back in place, the store can deliver the pack that it still
        // holds.
        provider.AddItemProcessor(item, processor);

        game.Restart();
        game.Wait(12);
        Assert.True(game.SuperCash > 0);
        // The second restart shows that the pack is not delivered again: starting from zero, the
        // balance must equal exactly one pack.
        game.Restart();
        game.Wait(12);
        Assert.Equal(SuperCashIn(game, BundleId.SuperCashBundleSmall), game.SuperCash);
    }

    /// <summary>
    /// The first two rows leave the checkout without buying. The other two press Buy, and their
    /// names double as the mode that the store service is set to.
    /// </summary>
    [Theory]
    [InlineData("cancel")]
    [InlineData("escape")]
    [InlineData("fail")]
    [InlineData("silent")]
    public void A_purchase_that_does_not_go_through_grants_nothing_and_frees_the_button(string how)
    {
        using var game = TestGame.Load("mid-game", save => save.SuperCash(0));
        game.Tap("SuperCashOffer/Open");
        game.Tap("OfferPopup/Buy");
        game.WaitFor("LocalStore");
        switch (how)
        {
            case "cancel":
                game.Tap("LocalStore/Cancel");
                break;
            case "escape":
                // The key cancels the checkout alone, and leaves the offer it was bought from open beneath.
                game.Escape();
                game.Wait(0.5);
                Assert.False(game.Shows("LocalStore"));
                Assert.True(game.Shows("OfferPopup"));
                break;
            default:
                game.Services.Set("store", how);
                game.Tap("LocalStore/Buy");
                break;
        }

        // The outcome need not come at once, so the button gets up to 15 seconds to become usable
        // again.
        game.WaitUntil(() => game.CanTap("OfferPopup/Buy"), TimeSpan.FromSeconds(15));
        Assert.False(game.Shows("LoadingForeground"));
        Assert.Equal(0, game.SuperCash);
    }

    [Fact]
    public void Buttons_wait_for_the_store_and_then_show_its_prices()
    {
        // The store is made to fail before the game starts, so that its very first initialisation
        // already goes wrong.
        using var game = new TestGame(new DriveOptions { Save = "automated", BeforeStart = start => start.Services.Set("store", "fail") });
        game.Tap("ShopButton/Open");
        Assert.Equal("Loading...", game.TextOf("F1_StarterPackage/Buy"));
        Assert.False(game.CanTap("F1_StarterPackage/Buy"));
        // At least one failure must be logged, and each entry about the purchaser must match this
        // text and severity exactly.
        var failures = game.Logged.Entries.Where(entry => entry.Message.Contains("Purchaser", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(failures);
        Assert.All(failures, entry => Assert.Equal(
            (LogSeverity.Error, "Purchaser Init failed. Reason: PurchasingUnavailable"), (entry.Severity, entry.Message)));
        var reports = Path.Combine(game.Host.DataFolder, LocalCrashReporter.FileName);
        // An unavailable store is logged as an error but must not be written up as a crash. The
        // report file may not exist, which counts as having no entry.
        Assert.DoesNotContain("Purchaser", File.Exists(reports) ? File.ReadAllText(reports) : "", StringComparison.Ordinal);

        // Reopening the shop after the store has recovered is enough to bring the prices; the game
        // is not restarted.
        game.Services.Set("store", "ok");
        game.Escape();
        game.Tap("ShopButton/Open");
        game.Wait(1);
        Assert.Equal("$4.99", game.TextOf("F1_StarterPackage/Buy"));
        Assert.True(game.CanTap("F1_StarterPackage/Buy"));
    }

    [Theory]
    [InlineData(Language.Japanese, BundleId.ProductionClock, "販売の時計")]
    [InlineData(Language.Japanese, BundleId.SuperCashBundleMedium, "スーパーコイン")]
    [InlineData(Language.German, BundleId.F1_StarterPackage, "Startpaket")]
    public void The_checkout_names_a_package_as_the_shop_does_in_the_players_language(Language language, BundleId bundle, string name)
    {
        using var game = new TestGame(new DriveOptions { Save = "automated", Language = language });
        game.Tap("ShopButton/Open");
        game.Wait(1);
        // Cards are named after their BundleId, so the enum value serves as the path. The card may
        // lie outside the visible part of the list and has to be scrolled into view before the
        // tap.
        game.ScrollTo($"{bundle}/Buy");
        game.Tap($"{bundle}/Buy");
        game.WaitFor("LocalStore");
        Assert.Contains(name, game.TextOf("LocalStore/Product"));
    }

    [Theory]
    [InlineData("ProductionClock/Buy", "shop/booster-2")]
    [InlineData("SuperCashBundleMedium/Buy", "shop/super-cash-2")]
    [InlineData("F1_StarterPackage/Buy", "shop/starter-package")]
    [InlineData("ThunderChest/Buy", "chests/thunder")]
    public void The_checkout_shows_the_picture_of_the_package_being_bought(string button, string picture)
    {
        using var game = TestGame.Load("mid-game");
        game.Tap("ShopButton/Open");
        game.Wait(1);
        game.ScrollTo(button);
        game.Tap(button);
        game.WaitFor("LocalStore");
        // The pictures are collected as sprite names from everything under the checkout, so the
        // test does not depend on where in it the picture sits.
        var pictures = game.Find("LocalStore").SelfAndDescendants().OfType<Image>().Select(image => image.Sprite.ToString());
        Assert.Contains(picture, pictures);
    }

    /// <summary>The event's research offers and its starter pack are told in words, their praise for the price beside it.</summary>
    [Theory]
    [InlineData(BundleId.FE_Space_StarterPackage, false, false)]
    [InlineData(BundleId.FE_Space_Bronze_RecipeUpgradeOffer, false, true)]
    [InlineData(BundleId.FE_Space_Gold_RecipeUpgradeOffer, false, true)]
    [InlineData(BundleId.F1_StarterPackage, true, true)]
    public void The_event_offers_show_no_picture_while_the_other_offers_do(BundleId offer, bool hasPicture, bool hasRibbon)
    {
        // Event offers are sold only in the event factory, so their rows open one with
        // workstations in it; the last row stays in a regular factory.
        using var game = offer.IsEventFactoryStarterPackageOffer() || offer.IsRecipeUpgradeOffer()
            ? TestGame.Load("automated", save => save.OpenEventFactory().Workstations(4, level: 5))
            : TestGame.Load("automated");
        game.Tap("ShopButton/Open");
        game.Wait(1);
        game.ScrollTo($"{offer}/Buy");

        // The picture looked for is the one configured for the offer. An image that is present but
        // inactive counts as no picture.
        var picture = game.Resolve<OffersConfig>().GetIapPackageSetting(offer).Icon;
        Assert.Equal(
            hasPicture,
            game.Find($"{offer}").SelfAndDescendants().OfType<Image>().Any(image => image.IsActiveInHierarchy && image.Sprite == picture));
        Assert.Equal(hasRibbon, game.Shows($"{offer}/Ribbon"));
    }

    /// <summary>A card's praise for its price hangs below its picture, never over it.</summary>
    [Theory]
    [InlineData(BundleId.ProductionClock)]
    [InlineData(BundleId.SuperCashBundleMedium)]
    [InlineData(BundleId.SuperCashBundleSafe)]
    [InlineData(BundleId.F1_StarterPackage)]
    public void A_cards_ribbon_leaves_its_picture_clear(BundleId offer)
    {
        using var game = TestGame.Load("automated");
        game.Tap("ShopButton/Open");
        game.Wait(1);
        game.ScrollTo($"{offer}/Buy");

        var picture = game.Resolve<OffersConfig>().GetIapPackageSetting(offer).Icon;
        // Single also makes the test fail when the picture is missing or shown twice.
        var icon = game.Find($"{offer}").SelfAndDescendants().OfType<Image>()
            .Single(image => image.IsActiveInHierarchy && image.Sprite == picture).ScreenRect;
        var ribbon = game.Find($"{offer}/Ribbon").ScreenRect;
        // Heights rise upwards, so the ribbon's top may not exceed the picture's foot, give or
        // take half a unit: with the foot at 400, a top at 400.4 passes and one at 401 fails.
        Assert.True(ribbon.Max.Y <= icon.Min.Y + 0.5f, $"the ribbon's top at {ribbon.Max.Y:0}, the picture's foot at {icon.Min.Y:0}");
    }

    [Fact]
    public void A_chest_that_is_too_dear_leads_to_the_packs_and_can_be_bought_afterwards()
    {
        var chest = GameTables.Shared.Chests[(int)ChestType.Small];
        // The balance is one short of the price, the smallest shortage that must lead to the
        // packs.
        using var game = TestGame.Load("automated", save => save.SuperCash(chest.SuperCashCost - 1));
        game.Tap("ShopButton/Open");
        game.ScrollTo("SmallChest/Buy");
        game.Tap("SmallChest/Buy");
        game.Tap("NeedMoreSupercash/OpenShop");
        game.Wait(0.5);
        Assert.True(game.CanTap("SuperCashBundleSmall/Buy"));
        Buy(game, BundleId.SuperCashBundleSmall);

        game.ScrollTo("SmallChest/Buy");
        game.Tap("SmallChest/Buy");
        game.Tap("ConfirmPurchase/Buy");
        game.WaitFor("ChestRewardPanel/Labels", seconds: 5);
        // The balance began at cost minus one, so the pack minus one is left: at a cost of 100, 99
        // plus the pack minus 100.
        Assert.Equal(SuperCashIn(game, BundleId.SuperCashBundleSmall) - 1, game.SuperCash);
    }

    [Fact]
    public void The_trophy_offer_moves_on_while_the_machine_sleeps_and_its_bubble_leads_to_the_same_trophy()
    {
        // The last prestige is set to the save's present, and the clock then moves on by exactly
        // one rhythm of the trophy offer.
        using var game = TestGame.Load("automated", save =>
            save.Prestiged(0).Current.LastPrestigeTimeStamp.ExpirationTimeInTicks = save.UtcNow.Ticks);
        SkipTo(game, TimeSpan.FromDays(game.Resolve<IapConfig>().TrophyOfferRhythmInDays));
        game.Tap("ShopButton/Open");
        var inShop = game.TextOf("TrophyOffers/Rewards");
        game.Escape();

        game.Tap("TrophyOffer/Open");
        game.Wait(1);
        // The two reward texts are compared with each other instead of with a fixed trophy, so the
        // test holds whichever trophy is due.
        Assert.Equal(inShop, game.TextOf("PrestigeOfferContainer/Rewards"));
    }

    /// <summary>Whatever the shop sells for super cash opens the shop's own panel, which the factory's goods never share.</summary>
    [Theory]
    [InlineData("Cash/Shop", "InstantCash50/Buy")]
    [InlineData(HudShop, "ConsumableBoostItems/Factor_2x_600s/Button")]
    [InlineData(HudShop, "SmallChest/Buy")]
    public void Missing_super_cash_in_the_shop_opens_the_shops_own_panel(string shop, string buy)
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(0));
        game.Tap(shop);
        game.Wait(1);
        game.ScrollTo(buy);
        game.Tap(buy);
        game.WaitFor("NeedMoreSupercash/OpenShop");
        // Both panels are checked, so the test also fails if the factory's own panel opens in
        // place of the shop's or together with it.
        Assert.Equal((true, false), (game.Built.ShopNeedMoreSuperCash.IsVisible, game.Built.NeedMoreSuperCash.IsVisible));
    }

    [Fact]
    public void Missing_super_cash_leads_to_the_packs_and_instant_cash_can_be_bought_afterwards()
    {
        // One less than the 50 that the smallest instant cash costs.
        using var game = TestGame.Load("automated", save => save.SuperCash(49));
        game.Tap("Cash/Shop");
        game.Tap("InstantCash50/Buy");
        game.Tap("NeedMoreSupercash/OpenShop");
        Buy(game, BundleId.SuperCashBundleSmall);

        game.ScrollTo("InstantCash50/Buy");
        game.Tap("InstantCash50/Buy");
        game.Wait(0.3);
        // Recording has to start before the confirmation, or the gain of the purchase would be
        // missed.
        var gains = game.RecordGains();
        game.Tap("ConfirmPurchase/Buy");
        Assert.Equal(49 + SuperCashIn(game, BundleId.SuperCashBundleSmall) - 50, game.SuperCash);
        // The factory may earn cash of its own meanwhile, so the largest single gain is taken as
        // the purchase.
        Assert.Equal(WorthOf(game, superCash: 50), gains.Max(), tolerance: 1);
    }

    [Fact]
    public void On_an_odd_day_instant_cash_is_on_offer_once_with_half_as_much_again()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(250));
        Assert.False(game.Shows("InstantCashOffer/Open"));
        SkipTo(game, TimeSpan.FromDays(1));
        game.Tap("InstantCashOffer/Open");
        game.Tap("OfferPopup/BuyWithSuperCash");
        var gains = game.RecordGains();
        game.Tap("ConfirmPurchase/Buy");

        // The offer costs 200 of the 250 super cash but pays out what 300 would buy, which is the
        // half as much again.
        Assert.Equal(50, game.SuperCash);
        Assert.Equal(WorthOf(game, superCash: 300), gains.Max(), tolerance: 1);
        Assert.True(game.Shows("CurrencyReceived"));
        game.Wait(1);
        Assert.False(game.Shows("OfferPopup") || game.Shows("InstantCashOffer/Open"));
    }

    [Theory]
    [InlineData(Factory.ToyFactory, "toy-factory")]
    [InlineData(Factory.SportFactory, "sport-factory")]
    public void Instant_cash_is_pictured_in_the_coins_of_the_factory_that_sells_it(Factory factory, string look)
    {
        using var game = TestGame.Load("automated", save => save.Open(factory));
        SkipTo(game, TimeSpan.FromDays(1));
        game.Tap("InstantCashOffer/Open");
        Assert.Contains($"shop/instant-cash-offer-{look}", game.SpritesUnder("OfferPopup"));
        game.Escape();
        game.Wait(0.5);

        game.Tap("Cash/Shop");
        string[] tiles = ["InstantCash50", "InstantCash200", "InstantCash600"];
        // Only the coin sprites of each tile are kept, in order. The tiles must show one, two and
        // three coins, so a wrong number fails as well as a wrong factory's look.
        var coins = tiles.Select(tile => game.SpritesUnder(tile).Where(sprite => sprite.StartsWith("cash/", StringComparison.Ordinal)));
        Assert.Equal([[$"cash/{look}"], [$"cash/{look}", $"cash/{look}"], [$"cash/{look}", $"cash/{look}", $"cash/{look}"]], coins);
        var heading = game.SpritesUnder("InstantCashHeader");
        Assert.Contains($"cash/{look}", heading);
        Assert.DoesNotContain(heading, sprite => sprite.Contains("general-factory", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Instant_cash_is_on_offer_in_the_regular_factories_only(bool inEvent, bool offered)
    {
        using var game = TestGame.Load("automated", save =>
        {
            if (inEvent)
            {
                save.OpenEventFactory();
            }
        });
        SkipTo(game, TimeSpan.FromDays(1));
        // Counting the button tells an offer that is not there from one that is merely covered.
        Assert.Equal(offered ? 1 : 0, game.Count("InstantCashOffer/Open"));
    }

    [Fact]
    public void The_instant_cash_offer_takes_nothing_from_a_factory_without_income_and_ends_by_midnight()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().SuperCash(250));
        // 38 hours are a day and 14 hours, so the further hour below crosses midnight only if the
        // game's clock starts between nine and ten in the morning.
        SkipTo(game, TimeSpan.FromHours(38));
        game.Tap("InstantCashOffer/Open");
        // Instant cash is worth a multiple of the income, so without income the offer would give
        // nothing, and its button stays locked although 250 super cash would pay for it.
        Assert.False(game.CanTap("OfferPopup/BuyWithSuperCash"));

        game.Sleep(TimeSpan.FromHours(1));
        game.Wait(1);
        Assert.False(game.Shows("OfferPopup") || game.Shows("InstantCashOffer/Open"));
        Assert.Equal(250, game.SuperCash);
    }

    [Fact]
    public void The_starter_package_opens_with_the_offline_earnings_once_a_day()
    {
        using var game = TestGame.Load("automated");
        // What counts is the time since the package was last shown: 2 hours are too few, 2 + 23 =
        // 25 open it, 13 after that are too few again, and 13 + 11 = 24 open it once more.
        foreach (var (hours, opens) in new[] { (2, false), (23, true), (13, false), (11, true) })
        {
            game.Away(TimeSpan.FromHours(hours));
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
            Assert.Equal(opens, game.Shows("OfferPopup/F1_StarterPackage"));
        }
    }

    /// <summary>
    /// Its moment may come while the map opens over the factory: it then waits for the way back, and the back key meant for the map
    /// leaves the map instead of closing a pop-up that nobody saw.
    /// </summary>
    [Fact]
    public void The_starter_package_of_the_day_waits_for_the_way_back_from_the_map()
    {
        using var game = TestGame.Load("automated");
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        // The map is opened straight after collecting, without a wait, so that the package's
        // moment falls into the change of scene.
        game.Tap("Hud/Bottom/BottomBar/MapButton/Open");
        game.WaitFor("MapClose/Close", 10);
        game.Wait(1);

        game.Escape();
        game.Wait(1);
        // The one key press must have left the map, and the package must have opened only after
        // that.
        Assert.False(game.Shows("MapClose/Close"));
        Assert.True(game.Shows("OfferPopup/F1_StarterPackage"));
    }

    [Fact]
    public void The_starter_package_of_the_day_gives_way_to_the_news_of_the_skill_tree()
    {
        // The flag makes the news of the skill tree due, while 25 hours away make the package due
        // too, so both compete for the same moment.
        using var game = TestGame.Load("automated", save =>
            save.Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = false);
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        game.WaitFor("SkillTreeUpdatePanel", 10);
        game.Wait(1);
        Assert.False(game.Shows("OfferPopup"));
    }

    [Fact]
    public void A_bought_starter_package_leaves_its_daily_time_alone()
    {
        using var game = TestGame.Load("automated", save => save.Current.StarterPackageOwnershipSavegameData.IsPurchased = true);
        // The time is read before the absence so that any later write to it would show.
        var before = LastShown(game);
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        Assert.False(game.Shows("OfferPopup"));
        Assert.Equal(before, LastShown(game));

        static DateTime LastShown(TestGame game) => game.OpenFactory.StarterPackageDisplayedLastTimeSavegame.ExpirationTime.Value;
    }

    /// <summary>In the first factory the starter package opens on the way back from the first visit to the skill tree, and from the
    /// visit that bought the first skill point, which also puts it on sale.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_factorys_starter_package_opens_once_on_the_way_back_from_the_skill_tree(bool buysFirstPoint)
    {
        using var game = TestGame.Load("automated", save =>
        {
            // With the visit already marked as made, only buying the first point can open the
            // package; without the mark, the visit itself does. The tutorial is reset for the
            // purchase that follows.
            save.Cash(1e15).Current.SkillTreeVisitedAtLeastOnceSavegameData.IsPurchased = buysFirstPoint;
            if (buysFirstPoint)
            {
                save.Payload.AllTutorialsSavegameData.BuySkillpointTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            }
        });
        // The first round expects the package, the second makes sure that another visit does not
        // bring it again.
        foreach (var opens in new[] { true, false })
        {
            game.Tap("OpenSkillTreeButton/Open");
            game.Wait(1);
            if (buysFirstPoint && opens)
            {
                game.Tap("SkillPointShopButton/Open");
                game.Tap("GeneralFactoryOffer/Buy");
                // This press closes the shop for skill points; the one after the block leaves the
                // skill tree.
                game.Escape();
                game.Wait(0.5);
            }

            game.Escape();
            game.Wait(1);
            Assert.Equal(nameof(Scenes.Game), game.Stage.Scenes.Active.Name);
            Assert.Equal(opens, game.Shows("OfferPopup/F1_StarterPackage"));
            if (opens)
            {
                // The package has to be closed, or it would lie over the button that the next
                // round taps.
                game.Escape();
                game.Wait(0.5);
            }
        }
    }

    [Fact]
    public void The_starter_package_of_a_later_factory_opens_on_the_first_visit_only()
    {
        // Only the flag for the first visit is taken back, so the package's opening can be put
        // down to it.
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Current.StarterPackageFactoryUnlockedDisplayedSavegameData.IsPurchased = false);
        game.WaitFor("OfferPopup/F2_StarterPackage", seconds: 2);
        game.Restart();
        game.Wait(2);
        Assert.False(game.Shows("OfferPopup"));
    }

    [Fact]
    public void An_event_factory_uses_up_its_first_visit_without_opening_the_starter_package()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory());
        game.Wait(2);
        Assert.False(game.Shows("OfferPopup"));
        // The visit is marked as used and the display time written although no package appeared,
        // so none can follow later on account of the first visit.
        Assert.True(game.OpenFactory.StarterPackageFactoryUnlockedDisplayedSavegame.IsPurchased.Value);
        Assert.NotEqual(DateTime.MinValue, game.OpenFactory.StarterPackageDisplayedLastTimeSavegame.ExpirationTime.Value);
    }

    [Fact]
    public void After_a_change_of_factory_the_shop_sells_that_factorys_package_once()
    {
        // The factory opened last is the one the game starts in, so this begins in the general
        // factory with the automotive one already available.
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory).SuperCash(0));
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.Tap("AutomotiveFactory/Island");
        game.Tap("AutomotiveFactory/Enter");
        game.WaitUntil(() => game.CanTap("ShopButton/Open"), TimeSpan.FromSeconds(10));
        game.Tap("ShopButton/Open");
        // The previous factory's package must be gone, and the single count of a common pack shows
        // that the shop was not filled twice.
        Assert.Equal((0, 1), (game.Count("F1_StarterPackage"), game.Count("SuperCashBundleSmall")));

        Buy(game, BundleId.F2_StarterPackage);
        Assert.Equal(SuperCashIn(game, BundleId.F2_StarterPackage), game.SuperCash);
        Assert.True(game.OpenFactory.StarterPackageOwnershipSavegame.IsPurchased.Value);
        // Ownership is stored per factory, so buying here may not mark the other factory's package
        // as bought.
        Assert.False(game.Payload.GetFactorySavegame(Factory.GeneralFactory).StarterPackageOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void A_starter_package_that_the_store_reports_late_is_owned_by_the_factory_it_was_bought_in()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).SuperCash(0));
        // Calling the processor directly plays a store that reports the purchase only now, while a
        // different factory is open.
        game.Resolve<BundleProvider>().GetBundleProcessor(BundleId.F1_StarterPackage).Purchase();
        Assert.True(game.Payload.GetFactorySavegame(Factory.GeneralFactory).StarterPackageOwnershipSavegame.IsPurchased.Value);
        Assert.False(game.OpenFactory.StarterPackageOwnershipSavegame.IsPurchased.Value);
        Assert.Equal(SuperCashIn(game, BundleId.F1_StarterPackage), game.SuperCash);
    }

    [Fact]
    public void An_event_factory_sells_its_skills_and_its_research_grades()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(3, level: 5).Recipes(4).Cash(1e15));
        Assert.False(game.Shows("StarterPackageAvailable/Open"));
        game.ScrollTo("Slots/Buy");
        // Filling this workstation makes the package open by itself. It is closed first and then
        // bought through its bubble, so that both ways to it are tried.
        game.Tap("Slots/Buy");
        game.WaitFor("OfferPopup/FE_Space_StarterPackage", seconds: 1);
        game.Wait(0.3);
        game.CloseOffers();
        game.Tap("StarterPackageAvailable/Open");
        game.Wait(0.3);
        game.Tap("OfferPopup/Buy");
        game.WaitFor("LocalStore");
        game.Tap("LocalStore/Buy");
        game.Wait(1);
        Assert.False(game.Shows("OfferPopup"));
        game.CloseOffers();
        Assert.False(game.Shows("StarterPackageAvailable/Open"));
        var eventSkills = SkillsUtil.GetFactorySkillIdsFor(Factory.SpaceEventFactory);
        // The package has to raise exactly three of the event's skills above level zero.
        Assert.Equal(
            3,
            game.PayloadData.SkillTreeSavegameData.AllSkills.Count(skill =>
                eventSkills.Contains(skill.Id) && skill.LevelSavegameData.Level > 0));

        game.Tap("RecipeOfferAvailable/Open");
        Buy(game, BundleId.FE_Space_Silver_RecipeUpgradeOffer);
        Assert.All(game.OpenFactory.AllRecipesSavegame.AllRecipes, recipe =>
            Assert.Equal(RecipeUpgradeLevel.Silver, recipe.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value));
        // Buying silver takes the lower bronze grade off sale and leaves the higher gold one.
        Assert.Equal((0, 1), (game.Count("FE_Space_Bronze_RecipeUpgradeOffer"), game.Count("FE_Space_Gold_RecipeUpgradeOffer")));
    }

    /// <summary>A grade bought is summed up with what it adds to the product's price, and stays a second longer than super cash.</summary>
    [Theory]
    [InlineData(BundleId.FE_Space_Bronze_RecipeUpgradeOffer, 30, 4)]
    [InlineData(BundleId.FE_Space_Gold_RecipeUpgradeOffer, 150, 4)]
    [InlineData(BundleId.SuperCashBundleSmall, 0, 3)]
    public void A_purchase_is_summed_up_for_longer_when_it_brings_a_research_grade(BundleId bundle, int percent, double seconds)
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Recipes(4));

        // The processor is called directly, since only the summary matters here and not the
        // checkout.
        game.Resolve<BundleProvider>().GetBundleProcessor(bundle).Purchase();

        game.WaitFor("CurrencyReceived");
        var summary = game.TextOf("CurrencyReceived");
        // The row with zero percent brings no grade, so its summary may not contain the line about
        // one.
        Assert.Equal(percent > 0, summary.Contains(LocalizationService.RecipeUpgradeReceivedBannerText(percent), StringComparison.Ordinal));
        // The banner is checked half a second before its time and a second after it: for 4
        // seconds, shown at 3.5 and gone at 5; for 3 seconds, shown at 2.5 and gone at 4.
        game.Wait(seconds - 0.5);
        Assert.True(game.Shows("CurrencyReceived"));
        game.Wait(1.5);
        Assert.False(game.Shows("CurrencyReceived"));
    }

    /// <summary>The event's starter package takes its skills to their highest levels: it is not sold once tickets have done so.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_event_factory_offers_its_starter_package_only_while_one_of_its_skills_can_rise(int skillsBelowTop, bool offered)
    {
        using var game = TestGame.Load("automated", save =>
        {
            save.OpenEventFactory().Workstations(3, level: 5).Cash(1e15);
            // Skip leaves out the first skills and raises the rest to the highest level in their
            // table: 1 leaves a single skill that can still rise, 0 leaves none.
            foreach (var id in SkillsUtil.GetFactorySkillIdsFor(Factory.SpaceEventFactory).Skip(skillsBelowTop))
            {
                save.Skill(id, GameTables.Shared.SkillLevels[id].Max(row => row.SkillLevel));
            }
        });
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(1);
        Assert.Equal(offered, game.Shows("OfferPopup/FE_Space_StarterPackage"));
        game.CloseOffers();
        game.Tap("ShopButton/Open");
        // The shop must agree with the pop-up, so the package's buy button is counted there as
        // well.
        Assert.Equal(offered ? 1 : 0, game.Count("Shop/FE_Space_StarterPackage/Buy"));
    }

    [Fact]
    public void Research_grades_that_the_store_reports_late_go_to_the_event_factory_that_sold_them()
    {
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Recipes(4));
        // The event's recipes are held on to before the change of factory, because OpenFactory
        // refers to another factory afterwards.
        var eventRecipes = game.OpenFactory.AllRecipesSavegame.AllRecipes;
        var isBuilt = false;
        // The subscription comes before the loading, so that the event cannot be missed.
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => isBuilt = true);
        game.Resolve<ISceneManagementService>().LoadFactory(Factory.GeneralFactory);
        game.WaitUntil(() => isBuilt, TimeSpan.FromSeconds(20), "the first factory");
        // The first factory's grades are noted once it has been built, to show that the late
        // purchase leaves them alone.
        var grades = Grades(game.OpenFactory);

        game.Resolve<BundleProvider>().GetBundleProcessor(BundleId.FE_Space_Silver_RecipeUpgradeOffer).Purchase();

        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
        Assert.Equal(grades, Grades(game.OpenFactory));
        Assert.All(eventRecipes, recipe => Assert.Equal(RecipeUpgradeLevel.Silver, recipe.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value));

        static List<RecipeUpgradeLevel> Grades(FactorySavegame factory) =>
            [.. factory.AllRecipesSavegame.AllRecipes.Select(recipe => recipe.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value)];
    }

    /// <summary>
    /// A running chest tutorial goes before a running boost tutorial, as the first row shows with
    /// both running; states before or after a tutorial do not steer the shop. With none running,
    /// each button has its own section, such as PermanentBoosts for the clock. SuperCash/Shop keeps
    /// to SuperCashItems even while the chest tutorial runs.
    /// </summary>
    [Theory]
    [InlineData(false, Running, Running, HudShop, IapShopSection.SuperWorkerChestItemsSmall)]
    [InlineData(true, Running, Running, HudShop, IapShopSection.SuperWorkerChestItemsSmall)]
    [InlineData(true, After, Running, HudShop, IapShopSection.ConsumableBoostItems)]
    [InlineData(true, Before, After, HudShop, IapShopSection.EventOffersHeader)]
    [InlineData(false, Running, Before, ClockShop, IapShopSection.SuperWorkerChestItemsSmall)]
    [InlineData(false, After, Running, ClockShop, IapShopSection.ConsumableBoostItems)]
    [InlineData(false, After, After, ClockShop, IapShopSection.PermanentBoosts)]
    [InlineData(false, Running, Before, "SuperCash/Shop", IapShopSection.SuperCashItems)]
    [InlineData(false, Running, Before, "FreeSuperCash/HudBubble/Open", IapShopSection.SuperWorkerChestItemsSmall)]
    [InlineData(false, After, Running, "FreeSuperCash/HudBubble/Open", IapShopSection.ConsumableBoostItems)]
    [InlineData(false, After, After, "FreeSuperCash/HudBubble/Open", IapShopSection.SuperCashFree)]
    [InlineData(false, After, Running, "FreeChest/HudBubble/Open", IapShopSection.ConsumableBoostItems)]
    [InlineData(false, After, After, "FreeChest/HudBubble/Open", IapShopSection.SuperWorkerChestItemsSmall)]
    public void Every_button_into_the_shop_opens_at_what_a_running_shop_tutorial_is_about_in_every_factory(
        bool inEvent, TutorialState chest, TutorialState boost, string button, IapShopSection opensAt)
    {
        using var game = TestGame.Load("automated", save =>
        {
            if (inEvent)
            {
                save.OpenEventFactory();
            }

            var tutorials = save.Payload.AllTutorialsSavegameData;
            tutorials.ChestClaimedOnceTutorialSavegameData.TutorialState = chest;
            tutorials.BuyConsumableBoostTutorialSavegameData.TutorialState = boost;
        });
        game.Tap(button);
        Assert.Equal(opensAt, game.Built.Shop.ShopModel.ActiveIapShopSection.Value);
    }

    [Fact]
    public void Offline_the_shop_sells_nothing_for_money_and_says_why()
    {
        using var game = TestGame.Load("mid-game");
        game.Tap("ShopButton/Open");
        // The connection is lost while the shop is already open, so the shop has to notice and
        // rebuild itself. It gets three seconds for that.
        game.Services.Offline = true;
        game.Wait(3);
        Assert.True(game.Shows("IapShop/Offline"));
        Assert.All(
            ["F1_StarterPackage", "Small_SuperCashOffer", "SuperCashBundleSmall", "IdleCashClock"],
            name => Assert.Equal(0, game.Count(name)));
        // Instant cash costs super cash and not money, so it stays on sale.
        Assert.Equal(1, game.Count("InstantCash50/Buy"));
    }

    [Fact]
    public void Offline_the_instant_cash_offer_stays_for_it_is_paid_with_super_cash()
    {
        using var game = TestGame.Load("automated", save => save.SuperCash(250));
        game.Services.Offline = true;
        SkipTo(game, TimeSpan.FromDays(1));
        game.Tap("InstantCashOffer/Open");
        game.Tap("OfferPopup/BuyWithSuperCash");
        game.Tap("ConfirmPurchase/Buy");
        // 250 less the 200 that the offer costs.
        Assert.Equal(50, game.SuperCash);
    }

    /// <summary>The event's starter pack opens by itself when its workstation is filled, and at no other.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_event_starter_pack_opens_by_itself_at_its_workstation_while_it_is_on_sale(bool offline, bool opens)
    {
        // With three workstations in place, the next one bought is the fourth, where the pack
        // opens by itself; the one after it must stay quiet.
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(3, level: 5).Cash(1e15));
        game.Services.Offline = offline;
        game.Wait(3);
        BuyWorkstation(game);
        Assert.Equal(opens, game.Shows("OfferPopup"));
        if (opens)
        {
            // An open pack would cover the button for the second workstation.
            game.Escape();
            game.Wait(0.5);
        }

        BuyWorkstation(game);
        Assert.False(game.Shows("OfferPopup"));

        static void BuyWorkstation(TestGame game)
        {
            game.ScrollTo("Slots/Buy");
            game.Tap("Slots/Buy");
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Buys a bundle for money from its card in the shop, which must be open. The three seconds let
    /// the reward be credited and its display run before the caller goes on.
    /// </summary>
    private static void Buy(TestGame game, BundleId bundle)
    {
        game.BuyInStore($"Shop/{bundle}/Buy");
        game.Wait(3);
    }

    /// <summary>
    /// Reads the super cash in a bundle from the game's own data, so that expected balances follow
    /// the configuration.
    /// </summary>
    private static double SuperCashIn(TestGame game, BundleId bundle) =>
        game.Resolve<BundleImporter>().GetBundleModel(bundle).GetAmountOfType(RewardType.SuperCash);

    /// <summary>
    /// Lets the machine sleep and then clears the way for the next tap. The earnings panel goes
    /// first, because collecting can bring up an offer, which is then closed through its
    /// background. Either may be missing, so each is looked for before it is tapped.
    /// </summary>
    private static void SkipTo(TestGame game, TimeSpan later)
    {
        game.Sleep(later);
        game.Wait(1);
        if (game.Shows("IdlePanel"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
        }

        if (game.Shows("OfferPopup"))
        {
            game.Tap("PanelBackground/Close");
        }
    }

    /// <summary>
    /// Works out the cash that an amount of super cash should buy: the income per second times the
    /// seconds that the amount stands for. With made-up ratios of 60 seconds to 1 super cash and an
    /// income of 10, 50 super cash are worth 10 × 50 × 60 = 30000.
    /// </summary>
    private static double WorthOf(TestGame game, double superCash)
    {
        var rates = game.Resolve<FactoryImporter>();
        return game.IdleCashPerSecond() * superCash * rates.GetSecondsRatio() / rates.GetSuperCashRatio();
    }

    /// <summary>
    /// Takes the place of an item's processor to make the grant fail after the payment has gone
    /// through.
    /// </summary>
    private sealed class Failing : IItemProcessor
    {
        public void Purchase() => throw new InvalidOperationException("The pack has run out.");
    }

    /// <summary>
    /// Copies the rendered frame into a bitmap whose pixels can be read. The image is released
    /// here, while the bitmap belongs to the caller, who has to dispose of it.
    /// </summary>
    private static SKBitmap Capture(TestGame game)
    {
        using var picture = Renderer.Capture(game.Stage, 1);
        return SKBitmap.FromImage(picture);
    }
}
