using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Economy.Income;

/// <summary>Reads the idle-cash factor from the table of tuning values.</summary>
public sealed class IdleCashImporter(MiscEntity table) : AbstractImporter, IIdleCashData
{
    private readonly MiscEntity _table = table.OrThrowIfMissing("_miscEntity");

    public double GetIdleCashFactor() => _table.ValueOf("IdleCashFactor");
}
