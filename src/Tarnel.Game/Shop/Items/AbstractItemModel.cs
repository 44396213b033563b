namespace Tarnel.Game.Shop.Items;

/// <summary>One thing that a bundle holds.</summary>
public abstract class AbstractItemModel(ItemId id, IapItemType itemType)
{
    public ItemId Id => id;

    public IapItemType ItemType => itemType;

    /// <summary>Whether the item is shown as a free extra. Bundles share their items, so the last row that names one decides.</summary>
    public bool IsFree { get; set; }
}
