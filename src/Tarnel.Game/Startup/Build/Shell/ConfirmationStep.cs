using Tarnel.Game.Presentation.Confirmation.Init;
using Tarnel.Game.Presentation.FlyingParticles.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the dialog that confirms a purchase, and the flying particles.</summary>
public sealed class ConfirmationStep(
    ConfirmationFactory confirmation,
    FlyingParticlesFactory flyingParticles) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Confirmation = confirmation.CreateConfirmation();
        context.FlyingParticles = flyingParticles.CreateFlyingParticlesController();
    }
}
