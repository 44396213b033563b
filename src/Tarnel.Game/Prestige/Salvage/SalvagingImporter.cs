using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Salvage;

/// <summary>Reads how dear a factory's n-th salvaging is. Beyond the table, the last row holds.</summary>
public sealed class SalvagingImporter(TimeOfSalvagingFactorsEntity table) : AbstractImporter
{
    private readonly TimeOfSalvagingFactorsEntity _table = table.OrThrowIfMissing("_entity");

    public double GetSalvagingFactor(int amountOfSalvaging) => (_table.Find(amountOfSalvaging) ?? _table.Params[^1]).SalvagingFactor;
}
