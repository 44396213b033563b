/*
 * Watches transporters in a running game, to check that queues stay readable and that queueing
 * does not alter the timing of a trip. The first two tests sample the scene repeatedly and compare
 * the screen areas of those who are neither walking nor returning, pairing them by slot and by
 * shared Line. The last test records state changes against its own clock and compares the gaps
 * with the configured time per slot.
 */
using Tarnel.Engine.Timing;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class TransporterLineTests
{
    [Fact]
    public void A_worker_alone_stands_at_his_floor_and_a_queue_however_long_stands_clear_of_the_next_with_every_face_apart()
    {
        using var game = TestGame.Load("late-game");
        var layout = new VisualsForAllFactoriesConfig();
        var config = new TransporterConfig();
        // Ninety rounds of 0.45 and 0.05 seconds cover 45 seconds of play, so that queues are seen
        // at many stages.
        for (var moment = 0; moment < 90; moment++)
        {
            // One who still steps into his place, as a queue above grows and pushes his own down, has not stopped on anyone.
            game.Wait(0.45);
            // FindComponent may give null for a node, and OfType drops those entries.
            var views = game.Stage.Scenes.ActiveNodes().Select(node => node.FindComponent<MoveView>()).OfType<MoveView>().ToList();
            var was = views.ToDictionary(view => view, view => view.Node.Position);
            game.Wait(0.05);
            // Standing means a state other than Walking or Return, and less than 0.01 units of
            // movement during the last 0.05 seconds. The body is the button's area shrunk at its
            // edges, so that touching margins do not count as overlap.
            var standing = views
                .Where(view => view.Transporter.StateModel.State.Value is not (TransporterState.Walking or TransporterState.Return)
                    && Vector2.Distance(was[view], view.Node.Position) < 0.01f)
                .Select(view => (View: view, Queue: view.Line.PlaceOf(view), Slot: view.Transporter.Model.Slot.Value,
                    Body: view.Node.GetComponent<TransporterView>().Button.ScreenRect.Shrink(new Edges(16, 24))))
                .ToList();

            // One who was behind others may still be stepping into his place, and a long queue above may push him down, but no further.
            foreach (var worker in standing.Where(worker => worker.Queue.Count == 1 && worker.Slot > 0))
            {
                // A lone worker may be off his floor by at most DeepestSink, plus 0.02 for
                // rounding and the last bit of movement.
                Assert.Equal(layout.GetWorkstationYPos(worker.Slot), worker.View.Node.Y, config.DeepestSink + 0.02f);
            }

            foreach (var upper in standing)
            {
                // Only workers of the same line at different slots are compared, and an overlap
                // counts only when it is more than 8 both wide and high.
                Assert.All(standing.Where(lower => lower.Slot > upper.Slot && lower.View.Line == upper.View.Line), lower => Assert.False(
                    upper.Body.Intersect(lower.Body) is { Width: > 8, Height: > 8 }, $"{upper.View.Node} stands on {lower.View.Node}"));
                // Within one slot each worker is compared with the next rank, who must stand lower
                // by nearly a full Step, or he would cover the face in front.
                Assert.All(standing.Where(behind => behind.Slot == upper.Slot && behind.View.Line == upper.View.Line
                        && behind.Queue.Rank == upper.Queue.Rank + 1),
                    behind => Assert.True(upper.View.Node.Y - behind.View.Node.Y > config.Step - 0.02f,
                        $"{behind.View.Node} stands on the face of {upper.View.Node}"));
            }
        }
    }

    [Fact]
    public void One_who_comes_at_a_run_to_a_long_queue_never_stands_on_one_who_waits_at_the_place_below()
    {
        // Every boost at once makes the market's carts run, and queues of four at one floor reach down past the next two.
        using var game = TestGame.Load("late-game", save => save.Prestiged(9.99e245).Networth(9.99e245).Everything().FinishTutorials()
            .EveryBoostRunning(TimeSpan.FromHours(12), TimeSpan.FromMinutes(10))
            .RunningBoost(Enum.GetValues<ConsumableBoostType>().Max(), TimeSpan.FromMinutes(10)));
        game.Wait(1);
        game.ScrollTo("Workstation26/Details");
        for (var glance = 0; glance < 400; glance++)
        {
            game.Step(6);
            // Unlike the test above, this one does not ask whether the worker has stopped moving.
            // Someone who has just ended his run is therefore checked at once, while he may still
            // be settling into the queue.
            var standing = game.Screen.ShownNodes().Select(node => node.FindComponent<MoveView>()).OfType<MoveView>().Distinct()
                .Where(view => view.Transporter.StateModel.State.Value is not (TransporterState.Walking or TransporterState.Return))
                .Select(view => (View: view, Slot: view.Transporter.Model.Slot.Value,
                    Body: view.Node.GetComponent<TransporterView>().Button.ScreenRect.Shrink(new Edges(16, 24))))
                .ToList();
            foreach (var upper in standing)
            {
                Assert.All(standing.Where(lower => lower.Slot > upper.Slot && lower.View.Line == upper.View.Line), lower => Assert.False(
                    upper.Body.Intersect(lower.Body) is { Width: > 8, Height: > 8 }, $"{upper.View.Node} stands on {lower.View.Node}"));
            }
        }
    }

    [Fact]
    public void Queues_change_nothing_of_a_trip_each_step_down_takes_a_slot_s_time_and_the_way_back_as_many_as_it_came_down()
    {
        const double Tick = 1.0 / GameTime.FramesPerSecond;
        using var game = TestGame.Load("mid-game");
        var views = game.Stage.Scenes.ActiveNodes().Select(node => node.FindComponent<MoveView>()).OfType<MoveView>().ToList();
        var clock = 0.0;
        var steps = new List<(MoveView View, TransporterState State, int Slot, double At)>();
        // Subscribing reports the current state immediately, so the first record of each view is
        // stamped 0 whatever its real start. The lambda reads the shared clock at the time of the
        // change.
        using var watching = new CompositeDisposable(views.Select(view => view.Transporter.StateModel.State
            .Subscribe(state => steps.Add((view, state, view.Transporter.Model.Slot.Value, clock)))));
        // The clock moves on after the wait, so a change during a tick is stamped with the time at
        // which that tick began.
        for (; clock < 20; clock += Tick)
        {
            game.Wait(Tick);
        }

        // Down one slot at a time; back up from where the step before left him, in one go.
        var timed = steps.GroupBy(step => step.View).SelectMany(trip => trip.Zip(trip.Skip(1), trip.Skip(2)))
            .Where(step => step.Second.State is TransporterState.Walking or TransporterState.Return).ToList();
        // Assert.All passes on an empty list and would not miss a kind of step that never came, so
        // a return has to be found first.
        Assert.Contains(timed, step => step.Second.State == TransporterState.Return);
        Assert.All(timed, step =>
        {
            // Walking covers one slot. A return covers as many as the slot noted in the step
            // before, so one from slot 3 must last three slot times.
            var slots = step.Second.State == TransporterState.Walking ? 1 : step.First.Slot;
            var slotTime = step.Second.View.Transporter.Values.Move.TimeToMoveOneSlot;
            // Both ends of a step can be off by a tick, hence the allowance of two.
            Assert.Equal(slots * slotTime, step.Third.At - step.Second.At, 2 * Tick);
        });
    }
}
