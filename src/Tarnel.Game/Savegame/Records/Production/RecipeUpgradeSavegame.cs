/*
 * Keeps the grade and the running mark as values written back by callbacks, and the timer as a
 * wrapper around its own record.
 */
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>A recipe's research grade and its running research.</summary>
public sealed class RecipeUpgradeSavegame(RecipeUpgradeSavegameData data)
{
    public ReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel { get; } =
        new(data.RecipeUpgradeLevel, value => data.RecipeUpgradeLevel = value);

    /// <summary>
    /// The callback stores this mark alone; grade and timer have to be set separately.
    /// </summary>
    public ReactiveProperty<bool> IsUpgrading { get; } = new(data.IsUpgrading, value => data.IsUpgrading = value);

    public TimedSavegame RecipeUpgradeTimedSavegame { get; } = new(data.RecipeUpgradeTimedSavegameData);
}
