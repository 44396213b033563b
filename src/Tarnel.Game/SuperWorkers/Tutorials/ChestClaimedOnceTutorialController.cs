/*
 * Watches the count of filled slots together with the workers, starts its tutorial at the
 * configured count and finishes it as soon as some worker is unlocked.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.SuperWorkers.Tutorials;

/// <summary>Leads to the free chest once the factory is big enough, until the player has a card.</summary>
public sealed class ChestClaimedOnceTutorialController : AbstractTutorialController
{
    public ChestClaimedOnceTutorialController(
        TutorialBaseModel model, IEventBus eventBus, SuperWorkerBundleController workers, SlotsModel slots, ChestConfig config)
        : base(model, eventBus)
    {
        // Runs on a change of either source once both have emitted. One pass can start and then
        // finish the tutorial, when a worker is already unlocked.
        slots.FilledSlots.CombineLatest(workers.Changes, (filled, _) => filled).Subscribe(filled =>
        {
            if (filled >= config.MinTutorialWorkstation)
            {
                StartTutorial();
            }

            if (workers.All.Any(worker => worker.IsUnlocked))
            {
                FinishTutorial();
            }
        }).AddTo(Disposer);
        model.SetIsUserActionExpected(true);
    }
}
