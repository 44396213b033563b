namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the warehouse's requests, level, manager and transporter models.</summary>
public sealed class WarehouseStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
