using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Storages;

/// <summary>Amounts of the resources of one factory, in ascending order of resource and without any capacity.</summary>
public sealed class StorageModel : AbstractModel
{
    /// <summary>Amounts up to this count as nothing.</summary>
    public const double Negligible = 0.001;

    private readonly IResourceData _resources;
    private readonly Dictionary<Resource, ResourceAmount> _byResource;

    /// <summary>A storage without a <paramref name="savegame"/> starts empty and is not saved.</summary>
    public StorageModel(IResourceData resources, Factory factory, StorageSavegame? savegame = null)
    {
        _resources = resources;
        OnAmountChanged = new ReactiveCommand().AddTo(Disposer);
        ResourceAmounts =
        [
            .. resources.GetResourcesOf(factory)
                .Select(resource => savegame is null ? new ResourceAmount(resource) : new ResourceAmount(resource, savegame)),
        ];
        _byResource = ResourceAmounts.ToDictionary(entry => entry.Resource);
        foreach (var entry in ResourceAmounts)
        {
            entry.AddTo(Disposer).Amount.Skip(1).Subscribe(_ => OnAmountChanged.Execute()).AddTo(Disposer);
        }
    }

    public IReadOnlyList<ResourceAmount> ResourceAmounts { get; }

    public ReactiveCommand OnAmountChanged { get; }

    /// <summary>A resource of another factory gets a detached cell: it reads 0, and what is written to it is lost.</summary>
    public ReactiveProperty<double> GetAmount(Resource resource) =>
        _byResource.TryGetValue(resource, out var entry) ? entry.Amount : new ReactiveProperty<double>(0);

    public double FlushAmount(Resource resource)
    {
        var cell = GetAmount(resource);
        var amount = cell.Value;
        cell.Value = 0;
        return amount;
    }

    public void SetAllAmounts(double amount)
    {
        foreach (var entry in ResourceAmounts)
        {
            entry.Amount.Value = amount;
        }
    }

    // Asked at every change of an amount, so the list is walked by hand.
    public double GetTotalAmount()
    {
        var total = 0.0;
        for (var i = 0; i < ResourceAmounts.Count; i++)
        {
            total += ResourceAmounts[i].Amount.Value;
        }

        return total;
    }

    public bool IsAvailableAtWarehouse(Resource resource) => _resources.GetIsAvailableInWarehouse(resource);

    public IEnumerable<ResourceAmount> GetResourceAmountsAvailableAtWarehouse() =>
        ResourceAmounts.Where(entry => IsAvailableAtWarehouse(entry.Resource));

    public Dictionary<Resource, double> GetResourceAmounts(bool returnOnlyResourcesFromWarehouse) =>
        (returnOnlyResourcesFromWarehouse ? GetResourceAmountsAvailableAtWarehouse() : ResourceAmounts)
        .ToDictionary(entry => entry.Resource, entry => entry.Amount.Value);
}
