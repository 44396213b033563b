using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Economy.Income;

/// <summary>Reads the idle-cash factor from the table of tuning values.</summary>
public sealed class IdleCashImporter(MiscEntity table) : AbstractImporter, IIdleCashData
{
    public double GetIdleCashFactor() => table.ValueOf("IdleCashFactor");
}
