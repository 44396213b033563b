/*
 * Looks its sales modifier up from the id at each read, so an id without one throws only then.
 */
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Shop.Items;

/// <summary>A booster that lasts for ever.</summary>
public sealed class PermanentSalesModifierItemModel(ItemId id) : AbstractItemModel(id, IapItemType.PermanentBooster)
{
    public SalesModifierName SalesModifierName => ItemIdUtils.GetSalesModifierNameFromItemId(Id);
}
