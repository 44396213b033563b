/*
 * Drives complete games through changes of factory and checks what the player sees and what the
 * event bus reports. A test loads a savegame, asks the scene management service for another
 * factory and then advances the game by hand, since nothing is built until the game is stepped.
 * The private helper at the end makes one full switch and checks the loading screen on the way, so
 * tests that call it also cover the screen's start and end. The other tests request the switch
 * themselves, because they look at overlapping requests, map trips, the first load or the progress
 * events.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Startup.Events;
using Tarnel.Tests.Game.Debug;
using Tarnel.Tests.Journeys;

namespace Tarnel.Tests.Game.Startup;

public sealed class FactorySwitchTests
{
    [Fact]
    public void Switching_back_and_forth_shows_the_loading_screen_each_time_and_doubles_no_view()
    {
        using var game = TestGame.Load("mid-game");
        var sizes = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            Switch(game, Factory.AutomotiveFactory);
            Switch(game, Factory.GeneralFactory);
            // Counted over the whole active scene after each round trip, so views left over from
            // an earlier build would make a later sum larger than the first.
            sizes.Add(game.Stage.Scenes.Active.Root.SelfAndDescendants().Sum(node => node.GetComponents<AbstractView>().Count()));
        }

        Assert.Single(sizes.Distinct());
        Assert.Equal(1, game.Count("FastScroll"));
    }

    [Fact]
    public void After_five_trips_over_the_map_one_tap_still_acts_once()
    {
        using var game = TestGame.Load("mid-game", save => save.Open(Factory.AutomotiveFactory).Cash(1e9).Open(Factory.GeneralFactory));
        foreach (var trip in Enumerable.Range(1, 5))
        {
            // Odd trips go to the automotive factory, so the fifth ends there and the taps below
            // act on a factory that has been built three times.
            game.TravelTo(trip % 2 == 1 ? Factory.AutomotiveFactory : Factory.GeneralFactory);
            game.CloseOffers();
        }

        game.Tap("Warehouse/Level");
        game.Tap("LevelUpPanel/Upgrade");
        // Level 2 is one upgrade above the start; a button still bound by earlier visits would
        // have raised it further.
        Assert.Equal(2, game.OpenFactory.WarehouseSavegame.LevelSavegame.Level.Value);
    }

    [Fact]
    public void The_market_manager_holds_the_coin_of_the_factory_he_sells_for()
    {
        using var game = TestGame.Load("mid-game");
        foreach (var factory in (Factory[])[Factory.GeneralFactory, Factory.ToyFactory, Factory.SportFactory])
        {
            // The savegame already opens in the general factory, so the first round checks that
            // build without a switch.
            if (factory != Factory.GeneralFactory)
            {
                Switch(game, factory);
            }

            var manager = game.Find("Market/Manager").SelfAndDescendants().OfType<Skeleton>().Single();
            Assert.Equal(Sprite.Of("cash/", factory), manager.GetAttachment("coin"));
        }
    }

    [Fact]
    public void A_switch_during_a_build_waits_for_its_end_and_the_last_request_wins()
    {
        using var game = TestGame.New();
        var scenes = game.Resolve<ISceneManagementService>();
        var bus = game.Resolve<IEventBus>();
        var history = new List<string>();
        // Both subscriptions come after the first build of the new game, which therefore leaves no
        // entry in the history.
        bus.Receive<BeforeChangeFactoryEvent>().Subscribe(change => history.Add($"{change.ToFactory}"));
        bus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => history.Add("built"));
        scenes.LoadFactory(Factory.AutomotiveFactory);
        game.Step(10);
        // Both requests arrive while the automotive factory is being built. The second replaces
        // the first, so the sport factory is never announced or built, and the toy factory is
        // announced only after the running build has ended.
        scenes.LoadFactory(Factory.SportFactory);
        scenes.LoadFactory(Factory.ToyFactory);
        game.Wait(4);
        Assert.Equal(["AutomotiveFactory", "built", "ToyFactory", "built"], history);
        Assert.Equal(Factory.ToyFactory, game.OpenFactory.Factory.Value);
    }

    [Fact]
    public void An_event_factory_that_the_savegame_no_longer_holds_gives_way_to_the_first_factory()
    {
        using var game = TestGame.Load("new", save =>
        {
            // The save names the event factory as the last one open and holds an event with two
            // days left, yet the game has to open the general factory.
            save.Payload.AllFactoriesSavegameData.OpenFactorySavegameData.LastOpenFactory = Factory.SpaceEventFactory;
            var running = new EventSavegameData();
            running.EndTime.ExpirationTimeInTicks = save.UtcNow.AddDays(2).Ticks;
            save.Payload.AllEventsSavegameData.AllEvents.Add(running);
        });
        Assert.Equal(Factory.GeneralFactory, game.OpenFactory.Factory.Value);
    }

    [Fact]
    public void A_debug_build_names_the_step_that_is_starting_beside_the_percentage()
    {
        using var game = DebugGame.Load("mid-game");
        var steps = new List<GameLoadingProgressEvent>();
        using var recording = game.Resolve<IEventBus>().Receive<GameLoadingProgressEvent>().Subscribe(steps.Add);

        game.Resolve<ISceneManagementService>().LoadFactory(Factory.AutomotiveFactory);
        game.Step(9);

        // The published percentage is a fraction: 10 / 43 is about 0.2326, which the bar shows as
        // 23%. The exact comparison holds because the same division gives the same double.
        var tenth = steps.Single(step => step.Percentage == 10 / 43.0);
        Assert.NotEmpty(tenth.Description);
        Assert.Equal($"23% - {tenth.Description}", game.TextOf("LoadingScreen/Bar"));
    }

    /// <summary>
    /// Ends with the new factory built and the loading screen gone, so that calls can follow one
    /// another directly. Nine steps bring the bar to 23%, the build must reach 100% within two
    /// seconds, and five more steps must hide the screen.
    /// </summary>
    private static void Switch(TestGame game, Factory factory)
    {
        game.Resolve<ISceneManagementService>().LoadFactory(factory);
        game.Step(9);
        Assert.Equal("23%", game.TextOf("LoadingScreen/Bar"));
        Assert.Matches(@"^ID: [\d.]+ \d+a p26 \w+$", game.TextOf("LoadingScreen/Id"));
        game.WaitUntil(() => game.TextOf("LoadingScreen/Bar") == "100%", TimeSpan.FromSeconds(2));
        game.Step(5);
        Assert.False(game.Shows("LoadingScreen"));
    }
}
