namespace Tarnel.Game.Startup.Build;

// Sales modifiers, prestige, the ad campaign and the session.
public sealed partial class FactoryBuildContext
{
}
