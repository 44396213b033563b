using Tarnel.Game.Framework.Clocks;

namespace Tarnel.Game.Startup.Build;

// Super workers, workstations, the warehouse, the market and the clocks.
public sealed partial class FactoryBuildContext
{
    public IReadOnlyList<ClockView> Clocks { get; set; } = null!;
}
