namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the boost offers and the shortening of research.</summary>
public sealed class BoostOffersStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
