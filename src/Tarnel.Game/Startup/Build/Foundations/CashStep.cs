namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the cash and net worth of every factory.</summary>
public sealed class CashStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
