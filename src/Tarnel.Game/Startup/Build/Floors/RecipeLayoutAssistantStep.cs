namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the recipe layout assistant.</summary>
public sealed class RecipeLayoutAssistantStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
