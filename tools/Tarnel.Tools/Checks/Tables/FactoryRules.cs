/*
 * Checks the factory table against the Factory enum, then each row alone: who starts unlocked, who
 * is coming soon, and whether the slot, price and earlier factory it asks for lie in range.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every factory can be bought, and only the unfinished seventh cannot be entered.</summary>
internal sealed class FactoryRules(GameTables tables) : TableRules
{
    protected override void Check()
    {
        RequireIds(tables.Factories, row => row.Id, IdsOf<Factory>(), "factory", EnumRemedy<Factory>());
        foreach (var row in tables.Factories.Params)
        {
            var factory = (Factory)row.Id;
            Require(row, row.StartUnlocked == (factory == Factory.GeneralFactory), "factory 1, and no other, must start unlocked");
            Require(row, row.IsComingSoon == (factory == Factory.FactorySeven), "factory 7, and no other, must be coming soon");
            // The maximum lets factory 1 name itself, as 1 is below 2. Factory 3 may name 1 or 2,
            // and ids above 7 may name any from 1 to 6.
            Require(
                row,
                row.UnlocksFromFactory is >= 1 and <= 6 && row.UnlocksFromFactory < Math.Max(row.Id, 2),
                "UnlocksFromFactory must be an earlier regular factory, or 1");
            Require(row, row.RequiredSlot is >= 0 and <= FrozenIds.Slots, $"RequiredSlot must be from 0 to {FrozenIds.Slots}");
            Require(row, row.Cost is >= 0 and < LargestAmount, "Cost must be from 0 to 1e246");
        }
    }
}
