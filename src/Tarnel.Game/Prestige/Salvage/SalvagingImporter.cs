using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Salvage;

/// <summary>Reads how dear a factory's n-th salvaging is. Beyond the table, the last row holds.</summary>
public sealed class SalvagingImporter(TimeOfSalvagingFactorsEntity table) : AbstractImporter
{
    public double GetSalvagingFactor(int amountOfSalvaging) => (table.Find(amountOfSalvaging) ?? table.Params[^1]).SalvagingFactor;
}
