namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the daily rewards.</summary>
public sealed class DailyRewardsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
