namespace Tarnel.Game.Startup.Build;

// The HUD, shared panels and premium currencies.
public sealed partial class FactoryBuildContext
{
}
