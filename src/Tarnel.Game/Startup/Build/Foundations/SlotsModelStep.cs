namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the slots model and the rating tutorial.</summary>
public sealed class SlotsModelStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
