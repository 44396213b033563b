namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the session that measures time away from this factory.</summary>
public sealed class FactorySessionStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
