namespace Tarnel.Game.Startup.Build;

// Rewards, the shop and its offers.
public sealed partial class FactoryBuildContext
{
}
