using Tarnel.Game.Presentation.Cameras.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the camera, the skills and the skill-point purchases.</summary>
public sealed class CameraStep(
    CameraMovementFactory camera) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.CameraMovement = camera.CreateCameraMovementBundle();
        camera.SetupCameraMovementView(context.CameraMovement, context.SlotsModel);
    }
}
