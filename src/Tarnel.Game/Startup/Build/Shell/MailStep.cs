namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the feedback mail.</summary>
public sealed class MailStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
