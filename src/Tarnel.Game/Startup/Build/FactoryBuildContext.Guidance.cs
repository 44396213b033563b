using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Availability;

namespace Tarnel.Game.Startup.Build;

// The barriers.
public sealed partial class FactoryBuildContext
{
    public int MarketLevel => FactorySavegame.MarketSavegame.LevelSavegame.Level.Value;

    public FactoryBarriers Barriers { get; set; } = null!;

    public IapPackageAvailabilityModel BarrierTrophyOffer { get; set; } = null!;
}
