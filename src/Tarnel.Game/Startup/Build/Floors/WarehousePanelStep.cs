namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the warehouse and its transporters.</summary>
public sealed class WarehousePanelStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
