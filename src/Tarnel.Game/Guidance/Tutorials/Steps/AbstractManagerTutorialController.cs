using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Workstations.Events;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows a manager's post once the first workstation has a few levels, and points at it when its turn has come.</summary>
public abstract class AbstractManagerTutorialController : AbstractTutorialController
{
    public const int UnlockLevel = 5;

    protected AbstractManagerTutorialController(
        TutorialBaseModel model, IEventBus eventBus, AbstractManagerModel manager, IObservable<bool> hasTurn)
        : base(model, eventBus)
    {
        Hired = manager.ManagerActive.Where(isActive => isActive).Take(1).AsUnit();
        StartOn(eventBus.Receive<WorkstationLevelChangedEvent>().Where(e => e is { Slot: 1, Level: >= UnlockLevel }));

        // The arrow waits for the step, and is weighed up again as it starts: the cash may have been there before.
        var canHire = hasTurn.CombineLatest(manager.CanBuyManager, model.CurrentState, (isNext, canBuy, _) => isNext && canBuy);
        ExpectActionWhile(canHire.Where(_ => IsRunning).TakeUntil(Hired));
        FinishOn(Hired);
    }

    /// <summary>Fires at once for a manager who was hired before.</summary>
    protected IObservable<Unit> Hired { get; }
}
