using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Says that every feature stands, then lets go of the art that this factory does not use.</summary>
[LogCategory("GameInit")]
public sealed class ReadyStep(FactoryVisualsService visuals, ILogger logger) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        logger.Info("Factory initialized");
        visuals.UnloadUnusedAssets();
    }
}
