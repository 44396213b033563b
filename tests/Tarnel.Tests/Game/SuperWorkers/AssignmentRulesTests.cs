/*
 * Checks how the assignment controller seats super workers in workstations of the open factory and
 * of another one. The constructor builds one model over both groups of seats and a controller for
 * the general factory, whose number of slots comes from a level that the tests can change. The
 * tests act through the controller or that level, then read the same savegame seats that the model
 * was given. A worker holds one seat over all factories, so filling a seat here can empty one
 * there.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Tests.Game.SuperWorkers;

/// <summary>Where super workers work: one seat each, over all factories.</summary>
public sealed class AssignmentRulesTests : StageTest
{
    /// <summary>
    /// W and Y start in the other factory; V and X have no seat until a test gives them one.
    /// </summary>
    private const SuperWorker W = SuperWorker.F1_C_Toaster;
    private const SuperWorker V = SuperWorker.F1_C_Can;
    private const SuperWorker X = SuperWorker.F1_C_Circuit;
    private const SuperWorker Y = SuperWorker.F1_C_Engine;

    // Five workstations in the open factory, two in another one.
    private readonly WorkstationSavegame[] _here = [.. Enumerable.Range(1, 5).Select(slot => Seat(slot))];
    private readonly WorkstationSavegame[] _there = [Seat(1, W), Seat(2, Y)];
    /// <summary>
    /// Level 5 matches the five workstations in the open factory; lowering it takes the last ones
    /// away.
    /// </summary>
    private readonly SlotsSavegame _slots = new(new() { LevelSavegameData = { Level = 5 } });
    private readonly SuperWorkerAssignmentController _assignments;

    public AssignmentRulesTests()
    {
        var model = new SuperWorkerAssignmentModel(
        [
            .. _here.Select(seat => new WorkstationSuperWorkerAssignmentModel(seat, Factory.GeneralFactory)),
            .. _there.Select(seat => new WorkstationSuperWorkerAssignmentModel(seat, Factory.AutomotiveFactory)),
        ]);
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        // The factory given here is the one that the controller's methods for the current factory
        // mean. The slot costs play no part in these rules, so one importer serves for all three.
        _assignments = new SuperWorkerAssignmentController(model, Factory.GeneralFactory, new SlotsModel(costs, costs, costs, _slots));
    }

    [Fact]
    public void A_worker_moves_from_another_factory_sends_the_occupant_away_and_is_only_found_in_the_open_factory()
    {
        _here[2].SuperWorkerId.Value = V;
        // The recording starts with the value already there, which is why V heads the expected
        // list below.
        var seen = Record(_here[2].SuperWorkerId);

        // W leaves slot 1 of the automotive factory for slot 3 here, and V, who sat there, ends up
        // without a seat anywhere.
        _assignments.AssignSuperWorkerInCurrentFactory(W, 3);
        Assert.Equal([W, SuperWorker.None, Y], Staff());
        Assert.False(_assignments.Model.IsSuperWorkerAssigned(V));
        // Y does have a seat, but in the automotive factory, so the search in the open one gives
        // null.
        Assert.Equal((3, (int?)null), (_assignments.FindSlotInCurrentFactory(W), _assignments.FindSlotInCurrentFactory(Y)));

        // Back to the same seat: it is emptied and filled again, and its watchers see both.
        _assignments.AssignSuperWorkerInCurrentFactory(W, 3);
        Assert.Equal([V, W, SuperWorker.None, W], seen);

        // A slot that has no workstation takes nobody, but the worker has left his old one.
        _assignments.AssignSuperWorkerInCurrentFactory(W, 9);
        Assert.Equal([SuperWorker.None, SuperWorker.None, Y], Staff());
        Assert.Null(_assignments.FindSlotInCurrentFactory(W));
    }

    [Fact]
    public void Workstations_that_the_open_factory_loses_free_their_workers_and_leave_the_list_and_other_factories_keep_theirs()
    {
        (_here[3].SuperWorkerId.Value, _here[4].SuperWorkerId.Value) = (X, V);
        // Brings W over from the automotive factory into a slot that survives the cut below.
        _assignments.AssignSuperWorkerInCurrentFactory(W, 2);

        // Setting the level is enough: the controller reacts to the change, frees X and V from
        // slots 4 and 5 and drops both seats from the model.
        _slots.LevelSavegame.Level.Value = 3;

        Assert.Equal((SuperWorker.None, SuperWorker.None), (_here[3].SuperWorkerId.Value, _here[4].SuperWorkerId.Value));
        Assert.Equal([1, 2, 3], _assignments.Model.FindByFactory(Factory.GeneralFactory).Select(seat => seat.Workstation));
        Assert.Null(_assignments.Model.FindBySlot(Factory.GeneralFactory, 4));
        Assert.Equal((2, Y), (_assignments.FindSlotInCurrentFactory(W), _there[1].SuperWorkerId.Value));

        // Only Y is still there to be sent away, as W left for slot 2 of the general factory,
        // where he has to stay.
        _assignments.UnassignAllFromFactory(Factory.AutomotiveFactory);
        Assert.All(_there, seat => Assert.Equal(SuperWorker.None, seat.SuperWorkerId.Value));
        Assert.Equal(W, _here[1].SuperWorkerId.Value);
    }

    public override void Dispose()
    {
        // The controller watches the slot level, so it is disposed before the stage that the base
        // class takes down.
        _assignments.Dispose();
        base.Dispose();
    }

    private static WorkstationSavegame Seat(int slot, SuperWorker worker = SuperWorker.None) =>
        new(new() { Slot = slot, SuperWorkerId = worker });

    // Slot 3 of the open factory, then both of the other one.
    private SuperWorker[] Staff() => [_here[2].SuperWorkerId.Value, .. _there.Select(seat => seat.SuperWorkerId.Value)];
}
