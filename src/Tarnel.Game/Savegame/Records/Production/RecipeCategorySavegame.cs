/*
 * Seeds the category's resource and purchase mark from the record, with callbacks that write a new
 * value of either back to it.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>One import category and whether it is bought.</summary>
public sealed class RecipeCategorySavegame(RecipeCategorySavegameData data)
{
    public ReactiveProperty<Resource> CategoryResource { get; } = new(data.CategoryResource, value => data.CategoryResource = value);
    public ReactiveProperty<bool> IsPurchased { get; } = new(data.IsPurchased, value => data.IsPurchased = value);
}
