namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the camera, the skills and the skill-point purchases.</summary>
public sealed class CameraStep : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
    }
}
