namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop's currency views, its skill points and its panel for missing super cash.</summary>
public sealed class ShopCurrenciesStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
