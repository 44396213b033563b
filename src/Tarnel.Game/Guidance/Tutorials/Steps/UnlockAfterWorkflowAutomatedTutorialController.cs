using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Unlocks a feature once the factory runs by itself.</summary>
public sealed class UnlockAfterWorkflowAutomatedTutorialController : AbstractTutorialController
{
    public UnlockAfterWorkflowAutomatedTutorialController(TutorialBaseModel model, IEventBus eventBus, ManagerPoolController pool)
        : base(model, eventBus) => UnlockOn(pool.WorkflowAutomated.Where(isAutomated => isAutomated));
}
