namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the ad campaign with its button and tutorial.</summary>
public sealed class AdCampaignsStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
