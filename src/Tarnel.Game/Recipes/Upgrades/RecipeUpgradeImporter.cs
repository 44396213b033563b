/*
 * Answers lookups for recipe research from two tables. Multiplier, cost and research time come
 * from rows keyed by output resource and grade, both cast to int, while the video settings are
 * read by name from the parameter table. The two ITimedData methods return the video cooldown, not
 * a research time, which goes through GetTime.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Reads the research tables. As timed data it gives the length of the cooldown between videos.</summary>
public sealed class RecipeUpgradeImporter(RecipeUpgradeEntity table, RecipeUpgradeParamEntity parameters)
    : AbstractImporter, IRecipeUpgradeData, ICostListData, ITimedData
{
    private readonly RecipeUpgradeEntity _table = table.OrThrowIfNull("_recipeUpgradeEntities");

    /// <summary>
    /// Rounds to one decimal, with ties going to the even digit, so a table value of 1.25 counts as
    /// 1.2.
    /// </summary>
    public double GetProductionFactor(Resource outputResource, RecipeUpgradeLevel recipeUpgradeLevel) =>
        Math.Round(_table[(int)outputResource, (int)recipeUpgradeLevel].ProductionMultiplier, 1, MidpointRounding.ToEven);

    /// <summary>
    /// Asks whether the row exists without reading it, so a grade past the last may be passed.
    /// </summary>
    public bool HasUpgradeLevel(Resource outputResource, RecipeUpgradeLevel recipeUpgradeLevel) =>
        _table.Contains((int)outputResource, (int)recipeUpgradeLevel);

    public double GetCost(int identifier, int level) => _table[identifier, level].RecipeCost;

    public double GetTime(int identifier, int level) => _table[identifier, level].RecipeResearchTime;

    public double GetAdSkipTime() => parameters.ValueOf("AdSkipTime");

    public double GetAmountOfAdAtOnce() => parameters.ValueOf("AmountOfAdAtOnce");

    public double GetCooldownTime() => parameters.ValueOf("CooldownTime");

    /// <summary>
    /// The identifier has no effect: one cooldown serves them all.
    /// </summary>
    public double MaxDuration(int identifier) => GetCooldownTime();

    public double TimePerExtension(int identifier) => GetCooldownTime();
}
