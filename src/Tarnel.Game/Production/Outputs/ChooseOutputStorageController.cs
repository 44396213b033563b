/*
 * Holds the two places that a workstation's output can go, and the choice between them. A switch
 * writes the model first and then publishes events, so a handler that reads the model finds the
 * new choice. Switching moves nothing between the stores; only a change of recipe empties the
 * reimport store.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Outputs.Events;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Outputs;

/// <summary>Switches a workstation between selling and reimporting, and holds the stores that its output goes to.</summary>
public sealed class ChooseOutputStorageController : AbstractController
{
    private readonly IEventBus _eventBus;

    public ChooseOutputStorageController(
        IEventBus eventBus,
        ChooseOutputStorageModel model,
        CashStorageController sellOutputStorage,
        StorageController reimportOutputStorage,
        ProductionOutputController productionStorage,
        ActiveRecipeModel activeRecipe)
    {
        _eventBus = eventBus;
        Model = model;
        SellOutputStorage = sellOutputStorage;
        ReimportOutputStorage = reimportOutputStorage;
        ProductionStorage = productionStorage;
        // The property reports its current recipe on subscribing, and Skip(1) drops that report.
        // Without it, building the controller would wipe the reimport goods just loaded from the
        // savegame.
        activeRecipe.ActiveRecipe.Skip(1).Subscribe(_ => reimportOutputStorage.KillWholeStorage()).AddTo(Disposer);
    }

    public ChooseOutputStorageModel Model { get; }

    /// <summary>The cash box.</summary>
    public CashStorageController SellOutputStorage { get; }

    public StorageController ReimportOutputStorage { get; }

    /// <summary>Which products the cash in the cash box came from.</summary>
    public ProductionOutputController ProductionStorage { get; }

    public void ActivateSellOutputStorage()
    {
        Model.SetUsesSellOutput(true);
        _eventBus.Publish(new WorkstationOutputStorageChangedEvent());
    }

    /// <summary>
    /// Publishes the narrower reimport event before the general one. Both go out even if
    /// reimporting was already chosen.
    /// </summary>
    public void ActivateReimportOutputStorage()
    {
        Model.SetUsesSellOutput(false);
        _eventBus.Publish(new ReimportOutputStorageActivatedEvent());
        _eventBus.Publish(new WorkstationOutputStorageChangedEvent());
    }
}
