using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Lets go of the art that this factory does not use.</summary>
public sealed class ReadyStep(FactoryVisualsService visuals) : IBuildStep
{
    public void Run(FactoryBuildContext context) => visuals.UnloadUnusedAssets();
}
