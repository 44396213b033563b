/*
 * Gives a live view of one output record. ProductionOutputSavegame finds entries by Resource and
 * RecipeLevel, so changing either moves the entry to another key, while CashAmount can change
 * freely.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The cash value of one resource made at one research grade.</summary>
public sealed class ResourceOutputSavegame(ResourceOutputSavegameData data)
{
    public ReactiveProperty<Resource> Resource { get; } = new(data.Resource, value => data.Resource = value);
    public ReactiveProperty<RecipeUpgradeLevel> RecipeLevel { get; } = new(data.RecipeLevel, value => data.RecipeLevel = value);
    public ReactiveProperty<double> CashAmount { get; } = new(data.CashAmount, value => data.CashAmount = value);
}
