namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the market and its transporters.</summary>
public sealed class MarketStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
