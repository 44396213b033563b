namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes instant cash, boosts, offers, starter packages and the main panel for missing super cash.</summary>
public sealed class ShopOffersStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
