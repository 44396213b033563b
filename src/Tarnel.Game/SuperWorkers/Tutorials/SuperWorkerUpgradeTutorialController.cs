using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.SuperWorkers.Tutorials;

/// <summary>Leads to the first upgrade. It is not saved: a worker above the first level shows that it is done.</summary>
public sealed class SuperWorkerUpgradeTutorialController : AbstractTutorialController
{
    public SuperWorkerUpgradeTutorialController(
        TutorialBaseModel model, IEventBus eventBus, SuperWorkerBundleController workers, ITutorialModel assignTutorial)
        : base(model, eventBus)
    {
        assignTutorial.CurrentState.CombineLatest(workers.Changes, (state, _) => state).Subscribe(assignState =>
        {
            if (workers.All.Any(worker => worker.Level > 1))
            {
                UnlockTutorial();
            }
            else if (assignState == TutorialState.AfterTutorial && workers.All.Any(worker => worker.CanUpgrade))
            {
                StartWithUserActionExpected();
            }
        }).AddTo(Disposer);
    }
}
