/*
 * Moves goods between the warehouse, a cart and the workstations of a column. Each load or unload
 * method works out its amounts first, publishes them in the model's LoadResources, then hands
 * StartStep the total, the transfer as a callback and the caller's onDone. The cart's storage is
 * the state that all steps share: what one workstation takes lowers what the next can be given.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Fills up at the warehouse, shares the load out down the column and picks up the goods that workstations pass on.</summary>
public sealed class WarehouseTransporterLoadController : TransporterLoadController
{
    private readonly WarehouseTransporterModel _model;
    private readonly StorageController _cart;
    private readonly StorageModel _warehouseRequests;

    public WarehouseTransporterLoadController(
        WarehouseTransporterModel model,
        TransporterValues values,
        SlotsController slots,
        StorageController cart,
        StorageModel warehouseRequests)
        : base(model, values, slots)
    {
        _model = model;
        _cart = cart;
        _warehouseRequests = warehouseRequests;
        FillFromWarehouse(FreeSpace);
    }

    public override double Carried => _cart.StorageModel.GetTotalAmount();

    public void LoadAtStart(Action onDone)
    {
        // Emptied before FreeSpace is read, so that the amount is measured on an empty cart.
        _cart.KillWholeStorage();
        var amount = FreeSpace;
        _model.LoadResources = _warehouseRequests.GetResourceAmounts(returnOnlyResourcesFromWarehouse: true);
        StartStep(amount, () => FillFromWarehouse(amount), onDone);
    }

    public void UnloadAtWorkstation(Action onDone)
    {
        var workstation = CurrentWorkstation;
        // Shares are worked out once, so the amounts shown, the step's total and the transfer
        // agree.
        var plan = workstation.ActiveRecipeModel.ActiveRecipe.Value.Input
            .ToDictionary(input => input.Key, input => GetShare(workstation, input.Key, input.Value));
        _model.LoadResources = plan;
        StartStep(plan.Values.Sum(), () => _cart.TransferTo(workstation.InputStorageController, plan), onDone);
    }

    public void LoadAtWorkstation(Action onDone)
    {
        var workstation = CurrentWorkstation;
        var isWantedBelow = GetRequested(workstation, workstation.ActiveRecipeModel.GetOutputResource()) > 0;
        // The smaller of room and stock: with 40 free and 100 waiting, 40. Otherwise the step
        // still starts, with 0, and onDone goes with it.
        var amount = isWantedBelow && !workstation.ChooseOutputStorageModel.UseSellOutput.Value
            ? Math.Min(FreeSpace, workstation.ReimportStorageModel.GetTotalAmount())
            : 0;
        _model.LoadResources = workstation.ReimportStorageController.GetResourceAmounts(amount);
        StartStep(amount, () => workstation.ReimportStorageController.TransferAmountTo(_cart, amount), onDone);
    }

    /// <summary>What nobody wanted on the way down is not carried back.</summary>
    public void HandleReturn() => _cart.KillWholeStorage();

    private static double GetRequested(Workstation workstation, Resource resource) =>
        workstation.AccumulatedResourcesRequestStorageModel.GetAmount(resource).Value;

    // The request counts this workstation and all below it, so the last one that needs a resource gets all that is left of it.
    private double GetShare(Workstation workstation, Resource resource, double perRun) =>
        perRun / Math.Max(perRun, GetRequested(workstation, resource)) * _cart.StorageModel.GetAmount(resource).Value;

    private void FillFromWarehouse(double amount)
    {
        // Splits the amount in proportion to the requests: 30 and 10 share 20 as 15 and 5. Without
        // a positive request the loop loads nothing, so a total of 0 never divides.
        var requests = _warehouseRequests.GetResourceAmountsAvailableAtWarehouse().Where(request => request.Amount.Value > 0).ToList();
        var total = requests.Sum(request => request.Amount.Value);
        foreach (var request in requests)
        {
            _cart.Load(request.Amount.Value / total * amount, request.Resource);
        }
    }
}
