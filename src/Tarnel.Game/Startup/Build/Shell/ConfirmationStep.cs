namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the dialogs that confirm a purchase, and the flying particles.</summary>
public sealed class ConfirmationStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
