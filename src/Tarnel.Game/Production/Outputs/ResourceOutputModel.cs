/*
 * Reads and writes one saved entry directly, without a copy, so other models over the same entry
 * see each change at once.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Outputs;

/// <summary>One saved entry of a production-output list.</summary>
public sealed class ResourceOutputModel(ResourceOutputSavegame savegame) : AbstractModel
{
    public IReadOnlyReactiveProperty<Resource> Resource => savegame.Resource;

    public IReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeLevel => savegame.RecipeLevel;

    public IReadOnlyReactiveProperty<double> CashAmount => savegame.CashAmount;

    public void AddCashAmount(double amount) => savegame.CashAmount.Value += amount;

    /// <summary>
    /// Does not stop at 0, so the caller limits the amount first, as
    /// ProductionOutputModel.UnloadAmount does by taking the smaller of the room left and the
    /// entry's cash.
    /// </summary>
    public void RemoveCashAmount(double amount) => savegame.CashAmount.Value -= amount;

    public void SetCashAmount(double amount) => savegame.CashAmount.Value = amount;
}
