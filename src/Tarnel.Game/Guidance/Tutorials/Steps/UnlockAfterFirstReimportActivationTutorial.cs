using Tarnel.Game.Guidance.Tutorials.Events;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Unlocks a feature when a workstation first hands its product on.</summary>
public sealed class UnlockAfterFirstReimportActivationTutorial : AbstractTutorialController
{
    public UnlockAfterFirstReimportActivationTutorial(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) => UnlockOn(eventBus.Receive<ReimportOutputStorageActivatedEvent>());
}
