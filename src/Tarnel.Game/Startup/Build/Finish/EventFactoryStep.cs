namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the event, the social features and the epic abilities.</summary>
public sealed class EventFactoryStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
