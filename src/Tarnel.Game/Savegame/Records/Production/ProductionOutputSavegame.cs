/*
 * Keeps two lists in step: the stored ResourceOutputs and the live ResourceOutputSavegames, whose
 * entries wrap the stored ones. Add, Remove and Clear change both, so changes should go through
 * them. Resource and recipe level together act as the key.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>Produced goods by resource and research grade, valued in cash.</summary>
public sealed class ProductionOutputSavegame(ProductionOutputSavegameData data)
{
    public ReactiveCollection<ResourceOutputSavegame> ResourceOutputSavegames { get; } =
        Saved.List(data.ResourceOutputs, entry => new ResourceOutputSavegame(entry));

    /// <summary>
    /// Does not look for the pair first, so a second call with the same pair makes a second entry.
    /// To raise an existing amount, find it with TryGetSavegame.
    /// </summary>
    public ResourceOutputSavegame Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        var output = new ResourceOutputSavegameData { Resource = resource, RecipeLevel = recipeLevel, CashAmount = cashAmount };
        return Saved.Add(data.ResourceOutputs, output, ResourceOutputSavegames, new ResourceOutputSavegame(output));
    }

    /// <summary>
    /// Each list is searched separately and loses its first match; an absent pair changes nothing.
    /// </summary>
    public void Remove(Resource resource, RecipeUpgradeLevel recipeLevel)
    {
        if (TryGetData(resource, recipeLevel, out var output))
        {
            data.ResourceOutputs.Remove(output);
        }

        if (TryGetSavegame(resource, recipeLevel, out var savegame))
        {
            ResourceOutputSavegames.Remove(savegame);
        }
    }

    public void Clear()
    {
        ResourceOutputSavegames.Clear();
        data.ResourceOutputs.Clear();
    }

    /// <summary>
    /// Gives the raw record: setting CashAmount on it does not update the live property.
    /// </summary>
    public bool TryGetData(Resource resource, RecipeUpgradeLevel recipeLevel, [NotNullWhen(true)] out ResourceOutputSavegameData? output)
    {
        output = data.ResourceOutputs.Find(entry => entry.Resource == resource && entry.RecipeLevel == recipeLevel);
        return output is not null;
    }

    public bool TryGetSavegame(Resource resource, RecipeUpgradeLevel recipeLevel, [NotNullWhen(true)] out ResourceOutputSavegame? savegame)
    {
        savegame = ResourceOutputSavegames
            .FirstOrDefault(entry => entry.Resource.Value == resource && entry.RecipeLevel.Value == recipeLevel);
        return savegame is not null;
    }
}
