namespace Tarnel.Game.Startup.Build;

// Cash, the warehouse models, slots, the camera and skills.
public sealed partial class FactoryBuildContext
{
}
