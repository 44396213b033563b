namespace Tarnel.Game.Startup.Build;

// Super workers, workstations, the warehouse, the market and the clocks.
public sealed partial class FactoryBuildContext
{
}
