namespace Tarnel.Game.Shop.Items;

/// <summary>The thunder chest.</summary>
public sealed class ChestItemModel(ItemId id) : AbstractItemModel(id, IapItemType.Chest);
