namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the barriers with their quests and offer.</summary>
public sealed class BarriersStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
