namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the cash counter of the HUD.</summary>
public sealed class CashViewStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
