/*
 * Drives a full game from a saved state to check boosts: the free first purchase, the effect of a
 * running boost on sales and cycle time, the swap of one boost for another, and the packs sold on
 * a Friday or in an event. A test loads a save, edited first where needed, taps nodes by name, and
 * compares the screen, the payload or a workstation's model with values read earlier. Game time
 * moves through calls such as Wait, Minimise and Away, so a value has to be read before the step
 * whose effect it measures. The figure and purchase helpers close what they open, which lets a
 * test go on tapping.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Reactive;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class BoostJourney
{
    private const string Inventory = "OpenConsumableBoostInventory";
    private const string ShopTile = "ConsumableBoostItems/Factor_2x_600s/Button";

    [Fact]
    public void A_factory_that_earns_well_gets_one_boost_free_and_pays_for_the_next()
    {
        using var game = TestGame.Load("automated", ForgetBoostTutorials);
        Assert.False(game.Shows(Inventory));
        // The restart edits the same game's save into one that earns well, and this is what moves
        // the buying tutorial from BeforeTutorial to TutorialRunning.
        game.Restart(save => save.Workstations(15, level: 400).Buildings(1000).Managers().Recipes(7));
        Assert.Equal(
            TutorialState.TutorialRunning, game.Payload.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame.TutorialState.Value);
        // Read once before both purchases: the first must leave it unchanged, and the second must
        // lower it by exactly one price.
        var superCash = game.SuperCash;

        game.Tap("ShopButton/Open");
        BuyBoost(game);
        Assert.Equal(superCash, game.SuperCash);
        BuyBoost(game);
        Assert.Equal(superCash - GameTables.Shared.Boosts[0].Price, game.SuperCash);

        game.Escape();
        game.Tap(Inventory);
        game.Tap("ConsumableBoostInventory/Factor_2x_600s/Button");
        Assert.Equal(TutorialState.AfterTutorial, game.Payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame.TutorialState.Value);
        // Two boosts were received and one was used, so one is left.
        Assert.Equal(1, Owned(game, ConsumableBoostType.Factor_2x_600s));
    }

    [Fact]
    public void A_running_boost_multiplies_sales_and_strikes_the_market_until_it_runs_out()
    {
        using var game = TestGame.Load("automated", save => save.Boosts(ConsumableBoostType.Factor_10x_600s, 1));
        game.Wait(60);
        // The unboosted figure has to be taken first, on the same factory, because the boosted one
        // is judged as a ratio to it.
        var plain = EarningsOfTwoMinutes(game);

        game.Tap(Inventory);
        game.Tap("ConsumableBoostInventory/Factor_10x_600s/Button");
        game.WaitFor("Bolt");
        Assert.True(game.Shows("ConsumableBoostFactory/Running"));

        // The range lies wholly above 10, so a bare tenfold gain would fail; the market's strikes
        // have to add to it.
        Assert.InRange(EarningsOfTwoMinutes(game) / plain, 14, 26);
        // Ten minutes is the boost's whole 600 seconds, so it has run out however much of it the
        // measurement used up.
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Escape();
        game.Wait(2);
        Assert.False(game.Shows("ConsumableBoostFactory/Running"));
    }

    [Fact]
    public void A_running_boost_shortens_the_cycle_but_leaves_the_output_figures_to_the_batch()
    {
        using var game = TestGame.Load("automated", save => save.Boosts(ConsumableBoostType.Factor_10x_600s, 1));
        var floor = game.FloorOf(1).Model;
        // The four readings are taken before the boost starts. The two helpers work the screen to
        // get theirs, and leave it free for the inventory tap that follows.
        var (batch, time, panel, tooltip) = (floor.BatchSize.Value, floor.ProductionTime.Value, PanelFigures(game), TooltipFigures(game));

        game.Tap(Inventory);
        game.Tap("ConsumableBoostInventory/Factor_10x_600s/Button");
        game.Wait(1);

        // The speed factor shortens the cycle alone: the panel and the floor go on reading the batch of a full cycle.
        Assert.Equal(time / GameTables.Shared.Boosts[(int)ConsumableBoostType.Factor_10x_600s].SpeedFactor, floor.ProductionTime.Value, 9);
        Assert.Equal(batch, floor.BatchSize.Value);
        Assert.Equal((panel, tooltip), (PanelFigures(game), TooltipFigures(game)));
    }

    [Fact]
    public void Replacing_a_running_boost_asks_first()
    {
        using var game = TestGame.Load(
            "automated", save => save.Boosts(ConsumableBoostType.Factor_10x_3600s, 1).Boosts(ConsumableBoostType.Factor_2x_600s, 1));
        // This holds the live record rather than a copy of its values, so the same variable shows
        // the first boost and later its replacement.
        var running = game.OpenFactory.ActiveBoostSavegame;
        game.Tap(Inventory);
        game.Tap("ConsumableBoostInventory/Factor_10x_3600s/Button");

        game.Tap(Inventory);
        game.Tap("ConsumableBoostInventory/Factor_2x_600s/Button");
        // The tap alone must change nothing: the 10x boost still runs and the 2x boost is still
        // owned until the confirmation is tapped.
        Assert.Equal((ConsumableBoostType.Factor_10x_3600s, 1), (running.BoostType.Value, Owned(game, ConsumableBoostType.Factor_2x_600s)));
        game.Tap("ConsumableBoostInventoryConfirmation/Use");

        Assert.Equal((ConsumableBoostType.Factor_2x_600s, 0), (running.BoostType.Value, Owned(game, ConsumableBoostType.Factor_2x_600s)));
        // The new boost starts with its own 600 seconds, and the hour left from the old one is not
        // added. The 5 seconds of slack allow for time that passes during the taps.
        Assert.InRange((running.TimedSavegame.ExpirationTime.Value - TimeService.UtcNow).TotalSeconds, 595, 600);
    }

    [Fact]
    public void Packs_are_sold_on_a_friday_each_once_and_end_at_midnight()
    {
        using var game = TestGame.Load("automated", save => save.Current.StarterPackageOwnershipSavegameData.IsPurchased = true);
        Assert.False(game.Shows("ConsumableBoostOfferBubble"));
        // Friday is day 5 of DayOfWeek, so a game that starts on a Monday (1) is moved on by 4
        // days.
        game.Away(TimeSpan.FromDays(DayOfWeek.Friday - TimeService.Now.DayOfWeek));
        game.Escape();
        var superCash = game.SuperCash;

        game.Tap("ConsumableBoostOfferBubble");
        game.Wait(1);
        game.ScrollTo("Boost_Offer_Medium");
        game.Tap("Boost_Offer_Medium");
        game.Tap("ConsumableBoostOfferPanel/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("ConsumableBoostOfferReward");

        Assert.False(game.Shows("CurrencyReceived"));
        Assert.True(game.SuperCash > superCash);
        Assert.Contains(game.Payload.AllConsumableBoostsSavegame.AllConsumableBoostItems, item => item.Amount.Value > 0);
        game.Tap("ConsumableBoostOfferReward/Close");
        // Buying the medium pack takes its own card away and leaves the big one on sale, so the
        // packs are counted as sold separately.
        Assert.Equal((0, 1), (game.Count("Boost_Offer_Medium"), game.Count("Boost_Offer_Big")));

        game.Away(TimeSpan.FromDays(1));
        game.Escape();
        game.Wait(1);
        Assert.False(game.Shows("ConsumableBoostOfferBubble"));
    }

    [Fact]
    public void An_events_pack_presents_itself_with_a_new_workstation_and_is_sold_once()
    {
        // The event factory has six workstations and cash enough for another slot, since buying
        // that slot is what brings up the offer.
        using var game = TestGame.Load("automated", save => save.OpenEventFactory().Workstations(6, level: 20).Managers().Cash(1e30));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.WaitFor("ConsumableBoostOfferPopup");
        game.Wait(0.5);

        game.Tap("ConsumableBoostOfferPopup/Card");
        game.Tap("ConsumableBoostOfferPanel/Buy");
        game.WaitFor("LocalStore/Buy");
        game.Tap("LocalStore/Buy");
        game.WaitFor("ConsumableBoostOfferReward");
        // Restarting before the checks shows that the purchase was saved and does not merely live
        // in the running game.
        game.Restart();

        Assert.True(game.Payload.HasBoughtEventBoostOfferOwnershipSavegame.IsPurchased.Value);
        Assert.False(game.Shows("ConsumableBoostOfferBubble"));
    }

    [Fact]
    public void On_a_friday_in_an_event_the_events_pack_calls_with_a_picture_of_its_own_beside_the_weeks_packs()
    {
        // Adding 7 and taking the remainder gives the days to the coming Friday, from 0 to 6: a
        // Monday start gives (5 - 1 + 7) % 7 = 4, a Saturday start 6, and a Friday start 0.
        var friday = WindowlessHost.DefaultStart.AddDays((DayOfWeek.Friday - WindowlessHost.DefaultStart.DayOfWeek + 7) % 7);
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Now = friday,
            Edit = save => save.OpenEventFactory().Workstations(8, level: 20).Managers(),
        });
        // Two offers open by themselves at the start, and the bubbles stand aside while a panel is open.
        game.Escape();
        game.Wait(1);
        game.Escape();
        game.Wait(1);

        // A bubble holds several images, so the first one whose sprite has a name stands for its
        // picture. First throws if a bubble has none.
        var pictures = game.Screen.FindAll("ConsumableBoostOfferBubble")
            .Select(bubble => bubble.GetComponentsInChildren<Image>().First(image => image.Sprite.Name is not null).Sprite.Name)
            .ToList();
        Assert.Equal(2, pictures.Count);
        Assert.Contains("bubbles/event-boost-offer-medieval", pictures);
        Assert.Contains("bubbles/boost-offer-available", pictures);
    }

    private static void ForgetBoostTutorials(SaveEditor save)
    {
        save.Payload.AllTutorialsSavegameData.BuyConsumableBoostTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        save.Payload.AllTutorialsSavegameData.UseConsumableBoostTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
    }

    /// <summary>
    /// Opens the level panel, reads its text and closes it again. The waits give the panel time to
    /// open and to go, so that the next tap meets the factory.
    /// </summary>
    private static string PanelFigures(TestGame game)
    {
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        var figures = game.TextOf("LevelUpPanel/LevelUpInfo");
        game.Escape();
        game.Wait(0.3);
        return figures;
    }

    /// <summary>
    /// The tooltip stands only while the workstation is held, and Hold returns after the release.
    /// The text is therefore copied at each update during the hold, and the last copy is returned.
    /// The check at the end fails the test if no tooltip was caught.
    /// </summary>
    private static string TooltipFigures(TestGame game)
    {
        var figures = "";
        using (Timers.EveryUpdate().Where(_ => game.Shows("ProductionTooltip")).Subscribe(_ => figures = game.TextOf("ProductionTooltip")))
        {
            game.Hold("Workstation1/Details", TimeSpan.FromSeconds(0.5));
        }

        game.Wait(0.5);
        Assert.NotEmpty(figures);
        return figures;
    }

    /// <summary>
    /// Expects the shop to be open, and closes the receipt at the end so that it can be called
    /// again straight away.
    /// </summary>
    private static void BuyBoost(TestGame game)
    {
        game.ScrollTo(ShopTile);
        game.Tap(ShopTile);
        game.Tap("ConfirmPurchase/Buy");
        game.Tap("ConsumableBoostReceived/Close");
    }

    /// <summary>
    /// First throws if the save has no entry for the kind; a boost that is used up must still have
    /// one, with an amount of 0.
    /// </summary>
    private static int Owned(TestGame game, ConsumableBoostType kind) =>
        game.Payload.AllConsumableBoostsSavegame.AllConsumableBoostItems.First(item => item.ConsumableBoostType.Value == kind).Amount.Value;

    /// <summary>
    /// The result is the change in cash, so nothing may be bought during the two minutes.
    /// </summary>
    private static double EarningsOfTwoMinutes(TestGame game)
    {
        var before = game.Cash;
        game.Wait(120);
        return game.Cash - before;
    }
}
