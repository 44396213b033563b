/*
 * Looks up a bubble's sorting index by the number of its BubbleType, which serves as the table's
 * key.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Presentation.Hud;

/// <summary>Reads the order of the bubbles.</summary>
public sealed class BubbleImporter(BubbleSortingEntity sorting) : AbstractImporter, IBubblesSortingData
{
    public int GetSortingIndex(BubbleType type) => sorting[(int)type].SortingIndex;
}
