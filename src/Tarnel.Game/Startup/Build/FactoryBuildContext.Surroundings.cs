namespace Tarnel.Game.Startup.Build;

// The other factories, the backdrop, boosts and cards.
public sealed partial class FactoryBuildContext
{
}
