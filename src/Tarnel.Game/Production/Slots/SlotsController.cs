/*
 * Sells slots for cash or super cash and puts a workstation into each one bought. BuildSaved has
 * to be enumerated to its end first, since its last step subscribes to the level. From then on a
 * rise in the level, however it was paid for, leads to FillSlotsUpTo, which saves, builds and
 * announces each new workstation. Super cash takes two steps: LevelUpWithSuperCash stores the
 * price and count, and ConfirmAction spends and levels up.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Slots;

/// <summary>Sells slots and keeps one workstation in each filled one.</summary>
public sealed class SlotsController : LevelController, IConfirmableController
{
    private readonly SlotsModel _model;
    private readonly Factory _factory;
    private readonly SlotPayment _payment;
    private readonly SavegameBuilder _savegameBuilder;
    private readonly WorkstationBuilder _buildWorkstation;
    private readonly Func<int, Sprite> _machineOfSlot;
    /// <summary>
    /// Slot n sits at index n - 1. Building only appends, so this holds as long as the saved
    /// workstations come in slot order without gaps.
    /// </summary>
    private readonly List<Workstation> _workstations = [];
    /// <summary>
    /// Carries the count from the request to ConfirmAction, which takes no arguments.
    /// </summary>
    private int _levelsToConfirm;

    public SlotsController(
        SlotsModel model,
        Factory factory,
        SlotPayment payment,
        SavegameBuilder savegameBuilder,
        WorkstationBuilder buildWorkstation,
        Func<int, Sprite> machineOfSlot,
        IEventBus eventBus)
        : base(model, payment.Cash, payment.CashController, eventBus)
    {
        _model = model;
        _factory = factory;
        _payment = payment;
        _savegameBuilder = savegameBuilder;
        _buildWorkstation = buildWorkstation;
        _machineOfSlot = machineOfSlot;

        payment.DiscountFactor.Subscribe(model.UpdatePrestigeFactor).AddTo(Disposer);
        // A new factor changes the price of the next slot, so whether it can be bought is worked
        // out again.
        model.PrestigeFactor.Subscribe(_ => UpdateNextLevelAvailable()).AddTo(Disposer);
    }

    /// <summary>
    /// Builds the saved workstations from the top, one for each item, so that the caller may spread them over frames. Slots bought
    /// later are filled once they all stand.
    /// </summary>
    public IEnumerable<Workstation> BuildSaved()
    {
        // Runs lazily: nothing is built until the caller enumerates, and a second enumeration
        // would build everything again.
        foreach (var savegame in _model.Savegame.GetWorkstationsSavegameData())
        {
            BuildWorkstation(savegame);
            yield return _workstations[^1];
        }

        // Skip(1) drops the current level, which is sent on subscribing and whose workstations
        // were just built.
        _model.Level.Skip(1).Subscribe(FillSlotsUpTo).AddTo(Disposer);
    }

    /// <summary>The workstations built so far, from the top.</summary>
    public IReadOnlyList<Workstation> Workstations => _workstations;

    public Workstation GetWorkstation(int slot) => _workstations[slot - 1];

    public List<int> GetSlotsWithActiveRecipeOutput(Resource resource) =>
        [.. _workstations.Where(each => each.ActiveRecipeModel.GetOutputResource() == resource).Select(each => each.Slot)];

    public int GetSuperCashPrice(int levels) => _payment.SuperCashPrices.SuperCashCostForUnlock(_model.GetLevelUpCost(levels));

    /// <summary>Asks the player to confirm buying slots with super cash.</summary>
    public void LevelUpWithSuperCash(int levels)
    {
        // Set before the check below, which compares against it. ConfirmAction later spends this
        // stored amount and does not work out the price again.
        _model.ConfirmCost = GetSuperCashPrice(levels);
        _model.UpdateHasEnoughSuperCashToBuy(_payment.SuperCash.Amount.Value);
        if (!_model.IsAtMaxLevel.Value)
        {
            _levelsToConfirm = levels;
            _model.ConfirmPicture = new ConfirmPicture(_machineOfSlot(_model.Level.Value + 1));
            _payment.Confirmation.TriggerConfirmable(_model, this, null, null);
        }
    }

    public void ConfirmAction()
    {
        // Levels are granted only once the spending has succeeded; otherwise nothing changes.
        if (_payment.SuperCashController.TrySpend(_model.ConfirmCost))
        {
            LevelUp(_levelsToConfirm);
        }
    }

    private void FillSlotsUpTo(int lastSlot)
    {
        // Relies on FilledSlots still holding the count from before the purchase: with 3 filled
        // and lastSlot at 5, slots 4 and 5 are built. If it had already moved to 5, the loop would
        // build nothing.
        for (var slot = _model.FilledSlots.Value + 1; slot <= lastSlot; slot++)
        {
            BuildWorkstation(_model.Savegame.AddWorkstationSavegameData(_savegameBuilder.CreateWorkstationSavegameData(_factory, slot)));
            // Published after the workstation has joined the list, so a listener can fetch it with
            // GetWorkstation(slot).
            EventBus.Publish(new NewWorkstationCreatedEvent(slot));
        }
    }

    /// <summary>
    /// The workstation is added only after the builder returns, so the builder for slot 3 finds
    /// just slots 1 and 2 in the controller.
    /// </summary>
    private void BuildWorkstation(WorkstationSavegame savegame) =>
        _workstations.Add(_buildWorkstation(savegame, GetOrCreateRecord(savegame.Slot.Value), this));

    // A slot's record outlives its workstation, so that big upgrades do not pay again after a prestige.
    private WorkstationRecordSavegame GetOrCreateRecord(int slot) =>
        _model.Savegame.GetWorkstationsRecordSavegameData().FirstOrDefault(record => record.Slot.Value == slot)
        ?? _model.Savegame.AddWorkstationRecordSavegameData(_savegameBuilder.CreateWorkstationRecordSavegameData(slot));
}
