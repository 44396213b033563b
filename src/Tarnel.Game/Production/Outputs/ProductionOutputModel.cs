using System.Diagnostics.CodeAnalysis;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Outputs;

/// <summary>Cash of sold output, split by product and research grade, oldest entry first.</summary>
/// <remarks>It reads the record on every call, so several models over one record always agree.</remarks>
public sealed class ProductionOutputModel(ProductionOutputSavegame savegame) : AbstractModel
{
    public bool TryGet(Resource resource, RecipeUpgradeLevel recipeLevel, [NotNullWhen(true)] out ResourceOutputModel? entry)
    {
        entry = savegame.TryGetSavegame(resource, recipeLevel, out var saved) ? new ResourceOutputModel(saved) : null;
        return entry is not null;
    }

    /// <summary>Adds to the entry of this product and grade, which is appended if there is none.</summary>
    public void Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        if (TryGet(resource, recipeLevel, out var entry))
        {
            entry.AddCashAmount(cashAmount);
        }
        else
        {
            savegame.Add(resource, recipeLevel, cashAmount);
        }
    }

    public List<ResourceOutputModel> AsEnumerable() =>
        [.. savegame.ResourceOutputSavegames.Select(saved => new ResourceOutputModel(saved))];

    public List<ResourceOutputModel> Flush()
    {
        var entries = AsEnumerable();
        Clear();
        return entries;
    }

    public void Clear() => savegame.Clear();

    /// <summary>Takes out up to <paramref name="capacity"/> of cash, from the oldest entries first.</summary>
    public List<ResourceOutputContainer> UnloadAmount(double capacity)
    {
        var portions = new List<ResourceOutputContainer>();
        var remaining = capacity;
        foreach (var entry in AsEnumerable().TakeWhile(_ => remaining > 0))
        {
            var take = Math.Min(remaining, entry.CashAmount.Value);
            if (take > 0)
            {
                portions.Add(new(entry.Resource.Value, entry.RecipeLevel.Value, take));
                entry.RemoveCashAmount(take);
                remaining -= take;
            }

            if (entry.CashAmount.Value <= 0)
            {
                savegame.Remove(entry.Resource.Value, entry.RecipeLevel.Value);
            }
        }

        return portions;
    }
}
