using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Production;

public sealed class TransporterTripTests : StageTest
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_transporter_whose_load_step_threw_is_logged_and_walks_on_to_the_next_slot(bool whilePlanning, int loads)
    {
        // Matches part of the message that FlakyLoader throws, marking this error as an expected
        // one.
        Logged.Expect("dropped the load");
        var table = new Table();
        var values = new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var level = new LevelModel(costs, costs, costs, new LevelSavegame(new() { Level = 1 }));
        var slots = new SlotsModel(costs, costs, costs, new SlotsSavegame(new() { LevelSavegameData = { Level = 3 } }));
        // A constant 1.0 for each boost leaves the speeds as the table gives them.
        var none = Observable.Return(1.0);
        using var controller = new TransporterController(values, level, new TransporterBoosts(none, none, none, none));
        var model = new TransporterModel();
        var manager = new SlotManagerModel(costs, 1, new OwnershipSavegame(new()), Factory.GeneralFactory);
        var mover = new MoveController(model, values.Move);
        var trip = new TransporterTrip(new TransporterStateMachineModel(EventBus), model, mover, slots, manager);
        var loader = new FlakyLoader(model, values, whilePlanning);
        var shuttle = new Shuttle(trip, loader.Load);
        // Recording has to begin before the click, as the expected list opens with the starting
        // slot 0.
        var visited = Record(model.Slot);

        shuttle.Click();
        Play(30);

        Assert.Equal([0, 1, 2, 3, 0], visited);
        // A throw while planning comes before the step starts, so the first of three loads is not
        // counted and 2 remain. A throw at the end comes after the count, which gives 3.
        Assert.Equal((TransporterState.Idle, loads), (trip.StateModel.State.Value, loader.Loads));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void A_transporter_set_up_under_a_manager_is_walking_before_it_leaves_its_slot()
    {
        var table = new Table();
        var values = new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var slots = new SlotsModel(costs, costs, costs, new SlotsSavegame(new() { LevelSavegameData = { Level = 3 } }));
        var model = new TransporterModel();
        // Slot 2 of 3 leaves one slot below, so the trip can still go down.
        model.Slot.Value = 2;
        // The ownership record is as empty as in the other tests. Only the factory differs, and
        // here the trip sets off from Setup without a click.
        var manager = new SlotManagerModel(costs, 1, new OwnershipSavegame(new()), Factory.AutomotiveFactory);
        var mover = new MoveController(model, values.Move);
        var trip = new TransporterTrip(new TransporterStateMachineModel(EventBus), model, mover, slots, manager);
        using var shuttle = new Shuttle(trip, new FlakyLoader(model, values, whilePlanning: false).Load);
        var seen = new List<(TransporterState, int)>();
        trip.StateModel.State.Subscribe(state => seen.Add((state, model.Slot.Value)));
        // Skip(1) drops the slot's current value, which the state subscription has already noted.
        // What follows then shows which changes first, the state or the slot.
        model.Slot.Skip(1).Subscribe(slot => seen.Add((trip.StateModel.State.Value, slot)));

        shuttle.Setup();

        // No time is played, so both changes must happen within Setup itself, the state first.
        Assert.Equal([(TransporterState.Idle, 2), (TransporterState.Walking, 2), (TransporterState.Walking, 3)], seen);
    }

    [Fact]
    public void A_step_that_reports_back_once_the_trip_is_over_leaves_the_transporter_at_rest()
    {
        var table = new Table();
        var values = new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var slots = new SlotsModel(costs, costs, costs, new SlotsSavegame(new() { LevelSavegameData = { Level = 2 } }));
        var model = new TransporterModel();
        var manager = new SlotManagerModel(costs, 1, new OwnershipSavegame(new()), Factory.GeneralFactory);
        var mover = new MoveController(model, values.Move);
        var trip = new TransporterTrip(new TransporterStateMachineModel(EventBus), model, mover, slots, manager);
        var reports = new List<Action>();
        // The load step only stores its callback, so a load lasts until the test calls it.
        using var shuttle = new Shuttle(trip, reports.Add);
        var states = Record(trip.StateModel.State);

        shuttle.Click();
        Play(5);
        // Ends the load at slot 1; the five seconds after it bring the transporter to slot 2,
        // where a second callback is stored.
        reports[0]();
        Play(5);
        reports[^1]();
        Play(5);
        // The same callback as before, now run a second time while the transporter is idle. It
        // must be ignored, since GetStateAfter has no case for Idle and would throw.
        reports[^1]();

        Assert.Equal(TransporterState.Idle, trip.StateModel.State.Value);
        Assert.Equal(0, model.Slot.Value);
        Assert.Equal(
            [TransporterState.Idle, TransporterState.Walking, TransporterState.LoadAtWorkstation, TransporterState.Walking,
                TransporterState.LoadAtWorkstation, TransporterState.Return, TransporterState.Idle],
            states);
    }

    /// <summary>Loads at every slot down the column, then goes back; its first load throws.</summary>
    private sealed class Shuttle(TransporterTrip trip, Action<Action> load) : TransporterStateMachineController(trip)
    {
        /// <summary>
        /// LowestSlotReached ends the way down, and StateAfterTrip from the base class chooses what
        /// follows the return.
        /// </summary>
        protected override TransporterState GetStateAfter(TransporterState state) => state switch
        {
            TransporterState.Walking => TransporterState.LoadAtWorkstation,
            TransporterState.LoadAtWorkstation => LowestSlotReached ? TransporterState.Return : TransporterState.Walking,
            TransporterState.Return => StateAfterTrip,
            _ => throw Unexpected(state),
        };

        /// <summary>
        /// The state lasts until onDone is called, so whatever load does has to call it or throw.
        /// </summary>
        protected override void StartLoadStep(TransporterState state, Action onDone) => load(onDone);
    }

    /// <summary>Its first load throws: while it is worked out, before its wait begins, or as the goods move at the end of it.</summary>
    private sealed class FlakyLoader(TransporterModel model, TransporterValues values, bool whilePlanning)
        : TransporterLoadController(model, values, null!)
    {
        private bool _hasFailed;

        public int Loads { get; private set; }

        public override double Carried => 0;

        /// <summary>
        /// When planning fails, StartStep is never reached and onDone is not handed on, so the trip
        /// can only continue if the state machine handles the exception itself.
        /// </summary>
        public void Load(Action onDone)
        {
            if (whilePlanning)
            {
                Fail();
            }

            StartStep(1, () =>
            {
                // Counted before the failure, so a load that throws at its end is included in
                // Loads.
                Loads++;
                Fail();
            }, onDone);
        }

        private void Fail()
        {
            if (!_hasFailed)
            {
                // Set before the throw, or each later load would fail as well.
                _hasFailed = true;
                throw new InvalidOperationException("The transporter dropped the load.");
            }
        }
    }

    /// <summary>
    /// Ignores the level, so upgrades cannot change the timing that the tests play through.
    /// </summary>
    private sealed class Table : ITransporterData
    {
        public double GetCapacity(int level) => 100;

        public double GetMovingSpeed(int level) => 2;

        public double GetLoadingSpeed(int level) => 50;
    }
}
