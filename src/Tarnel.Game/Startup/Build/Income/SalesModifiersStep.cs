namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes everything that multiplies income, with prestige and trophies.</summary>
public sealed class SalesModifiersStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
