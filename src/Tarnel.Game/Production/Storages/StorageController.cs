/*
 * Changes the amounts in one StorageModel and moves goods between storages. TransferAllTo and
 * TransferAmountTo first plan with GetResourceAmounts, then TransferTo unloads each planned amount
 * here and loads it into the target. Loading has no upper limit.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Production.Storages;

/// <summary>Moves resources into and out of a storage. It never takes more than is there.</summary>
public sealed class StorageController(StorageModel model) : AbstractController
{
    public StorageModel StorageModel => model;

    public double Load(double amount, Resource resource)
    {
        model.GetAmount(resource).Value += amount;
        return amount;
    }

    public double Unload(double amount, Resource resource)
    {
        var stock = model.GetAmount(resource);
        // With 3 in stock, a request for 5 takes 3. A stock below zero counts as empty, so nothing
        // is taken.
        var taken = Math.Min(amount, Math.Max(0, stock.Value));
        stock.Value -= taken;
        return taken;
    }

    public double UnloadAll(Resource resource) => model.FlushAmount(resource);

    public IEnumerable<ResourceAmount> GetProcessableResourceAmounts() => model.ResourceAmounts.Where(entry => entry.Amount.Value > 0);

    /// <summary>
    /// An infinite budget stays infinite after each subtraction, so the plan covers the full stock
    /// of each resource.
    /// </summary>
    public double TransferAllTo(StorageController target) => TransferAmountTo(target, double.PositiveInfinity);

    /// <summary>Moves up to <paramref name="amount"/> in all, the lowest resources first.</summary>
    public double TransferAmountTo(StorageController target, double amount) => TransferTo(target, GetResourceAmounts(amount));

    public double TransferTo(StorageController target, IReadOnlyDictionary<Resource, double> resources)
    {
        var moved = 0.0;
        foreach (var (resource, amount) in resources)
        {
            // Loads what Unload really took, not what was asked for, so a plan larger than the
            // stock creates no goods.
            moved += target.Load(Unload(amount, resource), resource);
        }

        return moved;
    }

    /// <summary>Plans what taking <paramref name="amount"/> would take of each resource, without moving anything.</summary>
    public Dictionary<Resource, double> GetResourceAmounts(double amount)
    {
        var plan = new Dictionary<Resource, double>();
        var remaining = amount;
        foreach (var entry in GetProcessableResourceAmounts())
        {
            // With stocks of 4 and 10 and an amount of 6, the plan takes 4 and then 2.
            var take = Math.Min(remaining, entry.Amount.Value);
            plan[entry.Resource] = take;
            remaining -= take;
            if (remaining <= 0)
            {
                break;
            }
        }

        return plan;
    }

    public void KillWholeStorage() => model.SetAllAmounts(0);
}
