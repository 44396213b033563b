using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The research times of one output, with the grade as the identifier.</summary>
public sealed class RecipeUpgradeImporterAdapter(RecipeUpgradeImporter importer, Resource resource) : ITimedData
{
    public double MaxDuration(int identifier) => importer.GetTime((int)resource, identifier);

    public double TimePerExtension(int identifier) => MaxDuration(identifier);
}
