using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.OfflineEarnings.Init;

namespace Tarnel.Game.Startup.Build.Surroundings;

/// <summary>Makes the backdrop, the consumable boosts and the super-worker cards.</summary>
public sealed class FactoryBackgroundStep(
    IdleFeatureFactory idle,
    ConsumableBoostsFactory boosts) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.IdleCashCollected = idle.CreateIdleCashCollectedModel();
        context.Boosts = boosts.CreateConsumableBoostBundles(context.Payload.AllConsumableBoostsSavegame);
    }
}
