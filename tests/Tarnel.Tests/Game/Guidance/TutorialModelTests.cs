/*
 * Drives tutorial steps through their life, from waiting to running to done, and checks the state
 * each model shows and whether it expects the player to act. A test builds a TutorialModel over
 * the record in _saved, gives it to a step controller with the shared EventBus, then changes what
 * the step listens to: published events, reactive properties, or manager, level and ownership
 * models. The controller turns those changes into CurrentState and IsUserActionExpected, which the
 * asserts read. A step has to be constructed before the event that should start it is published,
 * or it would not hear it.
 */
using Tarnel.Game.Economy.Income.Events;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Workstations.Events;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Guidance;
using InEvents = Tarnel.Game.Guidance.Tutorials.EventFactoryTutorialBehaviour;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialModelTests : StageTest
{
    /// <summary>
    /// Holds the stored side of a step and starts as not yet begun. xUnit makes a new instance of
    /// the class for each case, so progress written here does not reach the next one.
    /// </summary>
    private readonly TutorialSavegame _saved = new(new() { TutorialState = TutorialState.BeforeTutorial });

    /// <summary>
    /// The last two columns differ where the model overrides what is saved. With AlwaysCompleted,
    /// for instance, the step shows AfterTutorial while the record stays at BeforeTutorial, and a
    /// locked event step shows BeforeTutorial although its record has moved to TutorialRunning.
    /// </summary>
    [Theory]
    [InlineData(Factory.AutomotiveFactory, InEvents.AlwaysLocked, TutorialState.AfterTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.GeneralFactory, InEvents.NoOverrides, TutorialState.BeforeTutorial, TutorialState.TutorialRunning)]
    [InlineData(Factory.FoodEventFactory, InEvents.NoOverrides, TutorialState.AfterTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.FoodEventFactory, InEvents.AlwaysLocked, TutorialState.BeforeTutorial, TutorialState.TutorialRunning)]
    [InlineData(Factory.FoodEventFactory, InEvents.AlwaysCompleted, TutorialState.AfterTutorial, TutorialState.BeforeTutorial)]
    public void A_step_from_the_second_factory_on_reads_a_fixed_state_where_it_does_not_apply(
        Factory factory, InEvents inEvents, TutorialState shown, TutorialState stored)
    {
        // GeneralFactory comes before the AutomotiveFactory given as the bound, so its row stays
        // locked. The first row passes AlwaysLocked and still completes, since that choice has no
        // say outside the event factories.
        var model = new TutorialModel(_saved, factory, Factory.AutomotiveFactory, unlockFeatureInLowerFactories: false, inEvents);

        new AnyStep(model, EventBus).UnlockTutorial();

        Assert.Equal(shown, model.CurrentState.Value);
        Assert.Equal(shown == TutorialState.AfterTutorial, model.IsCompleted.Value);
        // The record is read apart from the model, because a fixed state hides what unlocking did
        // to the save.
        Assert.Equal(stored, _saved.TutorialState.Value);
    }

    /// <summary>
    /// The limit itself counts: 9.99 times the table value leaves the step waiting, and exactly 10
    /// times starts it.
    /// </summary>
    [Theory]
    [InlineData(0.5, TutorialState.BeforeTutorial)]
    [InlineData(9.99, TutorialState.BeforeTutorial)]
    [InlineData(10, TutorialState.TutorialRunning)]
    public void The_ad_campaign_is_offered_once_the_income_reaches_ten_times_its_table_value(double times, TutorialState state)
    {
        var model = new TutorialModel(_saved, Factory.GeneralFactory);
        var factories = new FactoryImporter(GameTables.Shared.Factories, GameTables.Shared.PrestigeParams, GameTables.Shared.Misc);
        using var step = new AdCampaignTutorialController(model, EventBus, factories);

        // The income is scaled from the table's own value, so the rows hold when the table is
        // retuned.
        EventBus.Publish(new ProductionRecalculatedEvent(GameTables.Shared.Misc.ValueOf("AdCampaignUnlockIdleCash") * times));

        Assert.Equal((state, state == TutorialState.TutorialRunning), (model.CurrentState.Value, model.IsUserActionExpected.Value));
    }

    [Fact]
    public void The_manager_arrow_waits_for_its_step_and_comes_as_it_starts_if_the_cash_is_there()
    {
        var model = new TutorialModel(_saved, Factory.GeneralFactory);
        // At a price of 10, reporting 20 in cash makes the manager affordable and reporting 5 does
        // not.
        var manager = new ManagerModel(new Price(10), new(new()), Factory.GeneralFactory);
        using var step = new WarehouseManagerTutorialController(model, EventBus, manager);
        // The cash is there before the step starts, so the controller has to remember it and raise
        // the arrow later, without another cash update.
        manager.UpdateCanBuyManager(20);
        Assert.False(model.IsUserActionExpected.Value);

        EventBus.Publish(new WorkstationLevelChangedEvent(Level: 5, IsAtMaxLevel: false, Slot: 1));
        Assert.True(model.IsUserActionExpected.Value);
        // Losing the cash takes the arrow away again, though the step has already started.
        manager.UpdateCanBuyManager(5);
        Assert.False(model.IsUserActionExpected.Value);

        manager.SetManagerPurchased(true);
        Assert.Equal((TutorialState.AfterTutorial, false), (model.CurrentState.Value, model.IsUserActionExpected.Value));
    }

    /// <summary>The market's manager comes after a workstation's: after one is hired now, or one that was hired before.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_market_manager_arrow_waits_for_a_workstation_manager(bool wasHiredBefore)
    {
        var model = new TutorialModel(_saved, Factory.GeneralFactory);
        var (market, first) = (Manager(), Manager());
        // Set before the manager joins the pool, so the true case tests a hire that the step finds
        // at its start rather than hears about.
        first.SetManagerPurchased(wasHiredBefore);
        using var pool = new ManagerPoolController();
        pool.AddWorkstationManager(first);
        using var step = new MarketManagerTutorialController(model, EventBus, market, pool);
        market.UpdateCanBuyManager(20);

        // Neither of the first two events may start the step: slot 2 does not count even at level
        // 9, and slot 1 is one level short at 4. Level 5 in slot 1 starts it.
        EventBus.Publish(new WorkstationLevelChangedEvent(Level: 9, IsAtMaxLevel: false, Slot: 2));
        EventBus.Publish(new WorkstationLevelChangedEvent(Level: 4, IsAtMaxLevel: false, Slot: 1));
        Assert.Equal(TutorialState.BeforeTutorial, model.CurrentState.Value);
        EventBus.Publish(new WorkstationLevelChangedEvent(Level: 5, IsAtMaxLevel: false, Slot: 1));
        // The step runs in both cases, but its arrow comes at once only where a workstation's
        // manager was hired earlier.
        Assert.Equal((TutorialState.TutorialRunning, wasHiredBefore), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        // Stands for a hire made now. It brings the arrow in the false case and must leave it up
        // in the true one.
        EventBus.Publish(new WorkstationManagerActiveEvent());
        Assert.True(model.IsUserActionExpected.Value);
        market.UpdateCanBuyManager(5);
        Assert.False(model.IsUserActionExpected.Value);
        market.UpdateCanBuyManager(20);
        Assert.True(model.IsUserActionExpected.Value);

        market.SetManagerPurchased(true);
        Assert.Equal((TutorialState.AfterTutorial, false), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        // Each manager gets a record of its own, so hiring the first does not mark the market's as
        // hired.
        static ManagerModel Manager() => new(new Price(10), new(new()), Factory.GeneralFactory);
    }

    [Fact]
    public void The_prestige_arrow_comes_with_the_first_chance_to_prestige_and_stays_until_a_prestige_is_made()
    {
        var model = new TutorialModel(_saved, Factory.GeneralFactory);
        var (canPrestige, best) = (new ReactiveProperty<bool>(false), new ReactiveProperty<double>(0));
        using var step = new PrestigeOnceTutorialController(model, EventBus, canPrestige, best);
        Assert.Equal((TutorialState.BeforeTutorial, false), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        // The chance comes and goes at once. The step must keep running with its arrow up, so it
        // may not simply mirror canPrestige.
        canPrestige.Value = true;
        canPrestige.Value = false;
        Assert.Equal((TutorialState.TutorialRunning, true), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        // The smallest double above zero is enough, so a best value of any positive size counts as
        // a prestige made.
        best.Value = double.Epsilon;
        Assert.Equal((TutorialState.AfterTutorial, false), (model.CurrentState.Value, model.IsUserActionExpected.Value));
    }

    /// <summary>The trophy arrow asks for some trophy that can level up and some that is owned, not both of one trophy.</summary>
    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, false, true, true, false)]
    [InlineData(true, true, false, false, false)]
    public void The_trophy_upgrade_arrow_shows_while_a_trophy_is_owned_and_one_can_level_up(
        bool ownsFirst, bool ownsSecond, bool firstCanLevel, bool secondCanLevel, bool showsArrow)
    {
        var model = new TutorialModel(_saved, Factory.GeneralFactory);
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var levels = new[] { Level(), Level() };
        var ownerships = new[] { new OwnershipModel(new OwnershipSavegame(new())), new OwnershipModel(new OwnershipSavegame(new())) };
        var upgraded = new ReactiveProperty<bool>(false);
        // Observable.Return(true) gives its value on subscription, so the step runs from its
        // construction and only the arrow depends on the rows.
        using var step = new UpgradeFirstTrophyTutorialController(
            model, EventBus, Observable.Return(true), upgraded, levels, ownerships);

        // The models change after the controller is built, so it has to follow them. In the first
        // row the first trophy is owned and the second can level up, which together show the
        // arrow; in the third both can level up but none is owned, so it stays hidden.
        levels[0].UpdateLevelupAvailable(firstCanLevel);
        levels[1].UpdateLevelupAvailable(secondCanLevel);
        ownerships[0].SetIsPurchased(ownsFirst);
        ownerships[1].SetIsPurchased(ownsSecond);
        Assert.Equal((TutorialState.TutorialRunning, showsArrow), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        // Finishes the step in the rows without an arrow too.
        upgraded.Value = true;
        Assert.Equal((TutorialState.AfterTutorial, false), (model.CurrentState.Value, model.IsUserActionExpected.Value));

        LevelModel Level() => new(costs, costs, costs, new LevelSavegame(new() { Level = 1 }));
    }

    private sealed class Price(double cost) : IManagerData
    {
        public double GetManagerCost() => cost;
    }

    /// <summary>
    /// Adds nothing to the abstract controller, so a test that uses it sees the shared unlocking
    /// behaviour alone, without a trigger of some particular step.
    /// </summary>
    private sealed class AnyStep(TutorialBaseModel model, IEventBus eventBus) : AbstractTutorialController(model, eventBus);
}
