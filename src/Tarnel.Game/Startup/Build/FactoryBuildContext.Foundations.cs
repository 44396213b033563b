using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Cameras;

namespace Tarnel.Game.Startup.Build;

// Cash, the warehouse models, slots, the camera and skills.
public sealed partial class FactoryBuildContext
{
    public McBundle<CameraMovementModel, CameraMovementController> CameraMovement { get; set; } = null!;
}
