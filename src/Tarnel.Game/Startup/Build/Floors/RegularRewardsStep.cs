namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the free, video and like-us rewards.</summary>
public sealed class RegularRewardsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
