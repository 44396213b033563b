using Tarnel.Game.Presentation.FlyingParticles.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the dialogs that confirm a purchase, and the flying particles.</summary>
public sealed class ConfirmationStep(
    FlyingParticlesFactory flyingParticles) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.FlyingParticles = flyingParticles.CreateFlyingParticlesController();
    }
}
