namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes analytics and statistics.</summary>
public sealed class AnalyticsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
