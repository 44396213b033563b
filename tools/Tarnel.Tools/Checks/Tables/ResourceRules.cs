/*
 * Checks each factory's resources in two groups: imports, whose ids are the factory's category
 * ids, and products, whose ids are its recipe ids. Check compares the whole table with the
 * Resource enum first, then RowsOf fetches both groups for each factory in FrozenIds. The two
 * groups get opposite warehouse rules and separate price rules, and an import's price is not
 * compared with a product's value.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every resource is either an import or a product of its factory, and later ones are worth more.</summary>
internal sealed class ResourceRules(GameTables tables) : TableRules
{
    protected override void Check()
    {
        RequireIds(tables.Resources, row => row.Id, IdsOf<Resource>(), "resource", EnumRemedy<Resource>());
        foreach (var factory in FrozenIds.Factories)
        {
            var imports = RowsOf(FrozenIds.Categories[factory]);
            var products = RowsOf(FrozenIds.RecipesOf(factory));
            RequireAll(imports.Concat(products), row => row.Factory == factory, $"the resource belongs to factory {factory}");

            RequireAll(imports, row => row.IsAvialableInWarehouse, "a category must be available in the warehouse");
            RequireAll(imports, row => row.CategoryPrice is >= 0 and < LargestAmount, "CategoryPrice must be from 0 to 1e246");
            // The rise is strict, so two equal prices fail and at most the first category can be
            // free.
            RequireOrder(
                imports,
                (before, row) => row.CategoryPrice > before.CategoryPrice,
                "CategoryPrice must rise with the id: a new category is its factory's dearest");

            RequireAll(products, row => !row.IsAvialableInWarehouse, "a product must not be available in the warehouse");
            RequireAll(products, row => row.SellValue is > 0 and < LargestAmount, "SellValue must be above 0 and below 1e246");
            // Compares the two columns exactly, so a change to one must be copied to the other.
            RequireAll(products, row => row.RealSellValue == row.SellValue, "RealSellValue must equal SellValue, or the labels lie");
            RequireOrder(
                products,
                (before, row) => row.SellValue > before.SellValue,
                "SellValue must rise with the id: a new product is worth the most of its factory");
        }
    }

    /// <summary>
    /// Drops ids without a row, which the id rule has reported, and keeps the order of the ids. An
    /// order rule then compares across the gap: if 2 is missing from 1, 2, 3, row 3 is held against
    /// row 1.
    /// </summary>
    private List<ResourceEntity.Param> RowsOf(IEnumerable<int> ids) =>
        [.. ids.Where(tables.Resources.Contains).Select(id => tables.Resources[id])];
}
