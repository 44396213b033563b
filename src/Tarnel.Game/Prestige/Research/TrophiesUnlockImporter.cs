using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Prestige.Research;

/// <summary>Reads what a factory's n-th trophy costs.</summary>
public sealed class TrophiesUnlockImporter(TrophiesResearchEntity table) : AbstractImporter
{
    public double GetCost(int trophiesAmount) => table[trophiesAmount].TrophiesResearchCost;
}
