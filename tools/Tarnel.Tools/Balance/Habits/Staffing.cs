/*
 * Cares for the super workers in two independent steps: a trip through the map to level up those
 * who are ready, then errands on the floor that give idle workers a vacant workstation. The second
 * step runs whether or not the trip took place.
 */
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Levels up the super workers who have the cards for it, and puts those without work into the open factory.</summary>
public sealed class Staffing(Hands hands) : IHabit
{
    /// <summary>The visit has other things to do.</summary>
    private const int MostAtOnce = 3;

    public void Practise()
    {
        var (workers, assignments, _) = hands.Game.Built.Crew;
        var ready = workers.All.Where(worker => worker.IsUnlocked && worker.CanUpgrade).Select(worker => worker.Id).ToList();
        // The limit serves as a minimum here: two ready workers are not worth the trip, while five
        // are all levelled in one visit.
        if (ready.Count >= MostAtOnce && hands.Leave("MapButton/Open") && hands.Tap("OpenSuperWorkerScreen/Open"))
        {
            // The filter taps as it goes, so each worker's panel is opened just before its own
            // level-up, and a worker whose panel can't be opened is skipped.
            foreach (var worker in ready.Where(worker => hands.Tap($"SuperWorkerPanel/{worker}/Open")))
            {
                hands.Tap("SuperWorkerUpgradePanel/LevelUp");
                hands.Tap("SuperWorkerUpgradePanel/Close");
            }
        }

        // The greatest production boost comes first, so the best workers get the vacant places
        // when there are too few.
        var idle = workers.All.Where(worker => worker.IsUnlocked && assignments.Model.FindWorkstationAssignmentModel(worker.Id) is null)
            .OrderByDescending(worker => worker.Model.ProductionBoostFactor.Value);
        var vacant = hands.Game.Built.Workstations.Where(station => station.Savegame.SuperWorkerId.Value == SuperWorker.None);
        // Zip stops at the shorter side: five idle workers and two vacant stations make two pairs.
        // The list is fixed before the first errand, because each assignment changes what both
        // queries would return.
        foreach (var (worker, station) in idle.Zip(vacant).Take(MostAtOnce).ToList())
        {
            hands.Errand($"Workstation{station.Slot}/SuperWorker", $"{worker.Id}Entry/Assign");
        }
    }
}
