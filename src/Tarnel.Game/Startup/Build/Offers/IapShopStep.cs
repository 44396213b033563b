namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop, the event shop and the offer schedules.</summary>
public sealed class IapShopStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
