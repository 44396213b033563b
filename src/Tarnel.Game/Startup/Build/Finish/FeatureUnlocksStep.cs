using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the tutorials that unlock super cash and research.</summary>
public sealed class FeatureUnlocksStep(
    IIapService store) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        store.InitializeIapService();
    }
}
