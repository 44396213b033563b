/*
 * Appends new content to factories 1 to 4 by walking a table of ids and passing false as the
 * unlocked flag, so that no player gets any of it for free.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds one import and five recipes, all locked, to each of the first four factories.</summary>
public sealed class MigratorV16() : Migrator(16)
{
    /// <summary>
    /// The ids run on from 97 to 120, six to a factory, and the second of each six is the import.
    /// </summary>
    private static readonly (int Factory, int Import, int[] Recipes)[] Additions =
    [
        (1, 98, [97, 99, 100, 101, 102]),
        (2, 104, [103, 105, 106, 107, 108]),
        (3, 110, [109, 111, 112, 113, 114]),
        (4, 116, [115, 117, 118, 119, 120]),
    ];

    public override void Migrate(JObject payload)
    {
        foreach (var (number, import, recipes) in Additions)
        {
            foreach (var factory in payload.FactoriesNumbered(number))
            {
                factory.AddCategories([Category(import, false)]);
                factory.AddRecipes(recipes.Select(output => Recipe(output, false)));
            }
        }
    }
}
