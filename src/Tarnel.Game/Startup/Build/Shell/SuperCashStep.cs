namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes super cash and event tickets.</summary>
public sealed class SuperCashStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
