using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The resources in one storage. Only those present have an entry.</summary>
public sealed class StorageSavegame(StorageSavegameData data)
{
    private const double Crumb = 0.001;

    public double GetAmount(Resource resource) => Find(resource)?.Amount ?? 0;

    public void SetAmount(Resource resource, double amount)
    {
        var entry = Find(resource);
        if (amount > Crumb)
        {
            if (entry is null)
            {
                entry = new ResourceAmountSavegameData { ResourceType = resource };
                data.ResourceAmounts.Add(entry);
            }

            entry.Amount = amount;
        }
        else if (entry is not null)
        {
            data.ResourceAmounts.Remove(entry);
        }
    }

    public void Clear() => data.ResourceAmounts.Clear();

    // Asked at every change of an amount, so the list is walked by hand.
    private ResourceAmountSavegameData? Find(Resource resource)
    {
        foreach (var entry in data.ResourceAmounts)
        {
            if (entry.ResourceType == resource)
            {
                return entry;
            }
        }

        return null;
    }
}
