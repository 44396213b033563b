using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;

namespace Tarnel.Game.Economy.Income;

/// <summary>The warehouse in the production simulation.</summary>
public sealed class IdleCashWarehouseController(TransportedPerSecondViewModel transported, StorageModel requests) : AbstractController
{
    public double GetCapacityPerMinute() => transported.TransportedPerSecond.Value * IdleCashCalculationModel.SecondsPerMinute;

    /// <summary>One minute's loads, shared among the raw materials in proportion to what the workstations ask for.</summary>
    public Dictionary<Resource, double> LoadAtWarehouse()
    {
        var requested = requests.GetResourceAmountsAvailableAtWarehouse().ToList();
        var total = requested.Sum(request => request.Amount.Value);
        return Math.Abs(total) < StorageModel.Negligible
            ? []
            : requested.ToDictionary(request => request.Resource, request => GetCapacityPerMinute() * (request.Amount.Value / total));
    }
}
