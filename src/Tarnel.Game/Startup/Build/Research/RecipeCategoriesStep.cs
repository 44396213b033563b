namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the unlocks of the recipe categories.</summary>
public sealed class RecipeCategoriesStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
