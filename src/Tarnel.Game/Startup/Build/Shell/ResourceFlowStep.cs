using Tarnel.Game.Presentation.ResourceFlows.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the pool of goods that fly between boxes and carts.</summary>
public sealed class ResourceFlowStep(
    ResourceFlowAnimationFactory flows) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.ResourceFlows = flows.CreateResourceFlowAnimationPoolController(context.Factory);
    }
}
