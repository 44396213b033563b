using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Clicking;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Workstations.Events;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Workstations;

/// <summary>Runs a workstation's production cycles, on a tap or, with a manager, by itself.</summary>
public sealed class ProductionController : AbstractController, IClickable
{
    private readonly IEventBus _eventBus;
    private readonly ProductionModel _model;
    private readonly ProductionLine _line;
    private readonly IResourceData _resources;
    private readonly IReadOnlyDictionary<Resource, RecipeUpgradeModel> _research;
    private readonly DelayTimer _timer;

    /// <param name="workFasterFactor">The product of the work-faster skill and the running consumable boost.</param>
    public ProductionController(
        IEventBus eventBus,
        ProductionModel model,
        ProductionLine line,
        IResourceData resources,
        IReadOnlyDictionary<Resource, RecipeUpgradeModel> research,
        IObservable<double> workFasterFactor)
    {
        _eventBus = eventBus;
        _model = model;
        _line = line;
        _resources = resources;
        _research = research;
        _timer = new DelayTimer().AddTo(Disposer);

        line.Level.Level.Subscribe(OnLevelChanged).AddTo(Disposer);
        line.Level.LevelupAvailable
            .Subscribe(canBuy => eventBus.Publish(new WorkstationLevelupCanBuyChangedEvent(canBuy, line.Slot, line.Level.Level.Value)))
            .AddTo(Disposer);
        model.IsProcessing.Subscribe(_ => UpdateCanInteract()).AddTo(Disposer);
        line.Input.StorageModel.OnAmountChanged.Subscribe(_ => UpdateProcessingState()).AddTo(Disposer);
        line.Manager.ManagerActive.Where(active => active).Subscribe(_ => UpdateProcessingState()).AddTo(Disposer);
        line.ActiveRecipe.ActiveRecipe.Skip(1).Subscribe(OnRecipeChanged).AddTo(Disposer);
        workFasterFactor.Subscribe(model.SetSkillTimeBoostFactor).AddTo(Disposer);
    }

    public double BatchSize => _model.BatchSize.Value;

    public bool CanProcess => IsManaged && _line.Input.StorageModel.GetTotalAmount() > 0;

    private bool IsManaged => _line.Manager.ManagerActive.Value;

    private IRecipeObject Recipe => _line.ActiveRecipe.ActiveRecipe.Value;

    /// <summary>Starts a cycle with as many recipe runs as the inputs allow, if they allow any.</summary>
    public void Process()
    {
        var batch = GetCurrentBatchSize();
        if (batch <= StorageModel.Negligible)
        {
            return;
        }

        _model.SetIsProcessing(true);
        foreach (var (resource, perRun) in Recipe.Input)
        {
            _line.Input.Unload(perRun * batch, resource);
        }

        _line.InProduction.Load(Recipe.OutputAmount * batch, Recipe.Output);
        _model.SetCurrentProductionTime(batch / BatchSize * _model.ProductionTime.Value);
        _timer.Start(Seconds.ToSpan(_model.CurrentProductionTime.Value), DeliverOutput, next: FinishCycle);
    }

    public void Click() => Process();

    public void SetSuperWorkerTimeBoostFactor(double factor) => _model.SetSuperWorkerTimeBoostFactor(factor);

    // This and the next run with every cycle, so they loop rather than take a lambda that captures.
    private double GetCurrentBatchSize()
    {
        var batch = BatchSize;
        foreach (var (resource, perRun) in Recipe.Input)
        {
            batch = Math.Min(batch, StockOf(resource) / perRun);
        }

        return batch;
    }

    private bool HasWholeRun()
    {
        foreach (var (resource, perRun) in Recipe.Input)
        {
            if (!(StockOf(resource) >= perRun))
            {
                return false;
            }
        }

        return true;
    }

    private double StockOf(Resource resource) => _line.Input.StorageModel.GetAmount(resource).Value;

    private void DeliverOutput()
    {
        if (_line.Output.Model.UseSellOutput.Value)
        {
            SellOutput();
        }
        else
        {
            _line.InProduction.TransferAllTo(_line.Output.ReimportOutputStorage);
        }
    }

    private void FinishCycle()
    {
        _eventBus.Publish(new WorkstationProductionFinishedEvent());
        _model.SetIsProcessing(false);
        if (CanProcess)
        {
            Process();
        }
    }

    private void SellOutput()
    {
        foreach (var resource in _line.InProduction.GetProcessableResourceAmounts().Select(entry => entry.Resource))
        {
            var units = _line.InProduction.UnloadAll(resource);
            if (units > StorageModel.Negligible)
            {
                var research = _research[resource];
                var cash = units * research.ProductionFactor.Value * _resources.GetSellValue(resource);

                // The goods are noted first, because cash may be beamed away the moment it reaches the box: goods noted after it would
                // stay behind and be booked as sold only with a later cycle's cash.
                _line.Output.ProductionStorage.Load(resource, research.RecipeUpgradeLevel.Value, cash);
                _line.Output.SellOutputStorage.Load(cash);
            }
        }
    }

    private void OnLevelChanged(int level)
    {
        _eventBus.Publish(new WorkstationLevelChangedEvent(level, _line.Level.AtMaxLevel(), _line.Slot));
        _model.SetValuesForLevel(level);
    }

    private void OnRecipeChanged(IRecipeObject recipe)
    {
        _line.Input.KillWholeStorage();
        _eventBus.Publish(new ActiveRecipeChangedEvent(_line.Slot, recipe.Output));
    }

    // A tap needs one whole run of every input, while a manager also starts fractions of a run.
    private void UpdateCanInteract() =>
        _model.SetCanInteract(!IsManaged && !_model.IsProcessing.Value && HasWholeRun());

    private void UpdateProcessingState()
    {
        UpdateCanInteract();
        if (IsManaged && !_model.IsProcessing.Value)
        {
            Process();
        }
    }
}
