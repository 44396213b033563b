namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the recipes with their research, and the boost tutorials.</summary>
public sealed class RecipesStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
