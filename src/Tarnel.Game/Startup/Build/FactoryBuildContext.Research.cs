namespace Tarnel.Game.Startup.Build;

// Recipes, research, boost offers and barriers.
public sealed partial class FactoryBuildContext
{
}
