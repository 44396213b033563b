/*
 * Drives a BarrierUnlockModel through its states by turning outside conditions into calls of
 * SetBarrierState. The constructor subscribes to the wait, the workstation events, the open count,
 * the quests and the ownership; as the model ignores a state that is not higher, these may report
 * in any order and more than once. The two commands change the timer and the ownership, and the
 * new state comes back through those same subscriptions.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Workstations.Events;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>Moves one barrier from locked to open: workstation level, quests, the wait, and the final tap.</summary>
public sealed class BarrierUnlockController : AbstractController, IConfirmableController, ITimeSkippableController
{
    private readonly BarrierUnlockModel _model;
    private readonly DurationController _timer;
    private readonly TimeReductionRewardModel _skip;
    private readonly SuperCashCheckout _checkout;

    public BarrierUnlockController(
        BarrierUnlockModel model,
        McBundle<DurationModel, DurationController> timer,
        AllBarriersModel allBarriers,
        OwnershipModel ownership,
        IEnumerable<QuestModel> quests,
        TimeReductionRewardModel skip,
        SuperCashCheckout checkout,
        IEventBus eventBus)
    {
        _model = model;
        _timer = timer.Controller;
        _skip = skip;
        _checkout = checkout;

        var wait = timer.Model;
        Reach(BarrierState.Unlocking, wait.IsActive);
        // An inactive wait can mean two things: with a start time it has run out, but with
        // DateTime.MinValue it never began and must not count as finished.
        Reach(BarrierState.CanUnlock, wait.IsActive.Select(isActive => !isActive && wait.StartTime.Value != DateTime.MinValue));
        Reach(
            BarrierState.WaitingForQuests,
            eventBus.Receive<WorkstationLevelChangedEvent>()
                .Select(e => e.Slot == model.RequiredWorkstation && e.Level >= model.RequiredLevel));
        // With two barriers open the next is 3, so this condition holds for the barrier whose id
        // is 3.
        Reach(BarrierState.WaitingForWorkstationUnlocked, allBarriers.NextBarrierToUnlock.Select(next => next == model.BarrierId));
        Reach(BarrierState.CanStartUnlock, quests.Select(quest => quest.IsFulfilled).CombineLatest(flags => !flags.Contains(false)));
        Reach(BarrierState.Unlocked, ownership.IsPurchased);

        StartUnlockingCommand = CommandIn(BarrierState.CanStartUnlock, _timer.StartNow);
        // Changes the ownership alone; IsPurchased then raises the state to Unlocked, and
        // AllBarriersController counts one more open barrier.
        FinishUnlockCommand = CommandIn(BarrierState.CanUnlock, () => ownership.SetIsPurchased(true));
    }

    public ReactiveCommand StartUnlockingCommand { get; }

    public ReactiveCommand FinishUnlockCommand { get; }

    public void TriggerSkipConfirmation() => _checkout.Confirmation.TriggerConfirmable(_skip, this);

    /// <summary>Pays for the skip, unless the wait ended while the player was being asked.</summary>
    public void ConfirmAction()
    {
        // The state is tested before the payment, so a wait that has already ended costs nothing,
        // and a refused payment leaves the timer running.
        if (_model.BarrierState.Value == BarrierState.Unlocking && _checkout.SuperCash.Controller.TrySpend(_skip.ConfirmCost))
        {
            _timer.SkipToEnd();
        }
    }

    private void Reach(BarrierState state, IObservable<bool> condition) =>
        condition.Where(holds => holds).Subscribe(_ => _model.SetBarrierState(state)).AddTo(Disposer);

    private ReactiveCommand CommandIn(BarrierState state, Action action)
    {
        var command = new ReactiveCommand(_model.BarrierState.Select(current => current == state)).AddTo(Disposer);
        command.Subscribe(_ => action()).AddTo(Disposer);
        return command;
    }
}
