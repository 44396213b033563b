/*
 * Plain research values: IsUpgrading starts false, and the timer record exists even when no
 * research is running.
 */
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="RecipeUpgradeSavegame"/>.</summary>
public sealed class RecipeUpgradeSavegameData
{
    public RecipeUpgradeLevel RecipeUpgradeLevel { get; set; }
    public bool IsUpgrading { get; set; }
    public TimedSavegameData RecipeUpgradeTimedSavegameData { get; init; } = new();
}
