/*
 * Hands the base class two streams, one that emits while some worker is unlocked and one that
 * emits when a real worker is assigned, so that None in the assignments does not finish the
 * tutorial.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers.Tutorials;

/// <summary>Leads from the first worker found to the first worker put to work.</summary>
public sealed class HasAssignedSuperWorkerTutorialController : AbstractTutorialController
{
    public HasAssignedSuperWorkerTutorialController(
        TutorialBaseModel model, IEventBus eventBus, SuperWorkerBundleController workers, SuperWorkerAssignmentModel assignments)
        : base(model, eventBus)
    {
        PointFrom(workers.Changes.Where(_ => workers.All.Any(worker => worker.IsUnlocked)));
        FinishOn(assignments.AssignedWorkers.Where(worker => worker != SuperWorker.None));
    }
}
