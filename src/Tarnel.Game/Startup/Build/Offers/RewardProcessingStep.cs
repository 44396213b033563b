namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the processors that grant rewards.</summary>
public sealed class RewardProcessingStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
