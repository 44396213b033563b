using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Build;

// The barriers, and what the tutorials need of the other features.
public sealed partial class FactoryBuildContext
{
    public int MarketLevel => FactorySavegame.MarketSavegame.LevelSavegame.Level.Value;

    public McBundle<ResearchTimeReductionRewardModel, ResearchTimeReductionRewardController> ResearchVideos { get; set; } = null!;

    public FactoryBarriers Barriers { get; set; } = null!;

    /// <summary>What stays hidden until the player has been introduced to super cash. Each feature adds its own.</summary>
    public List<Node> SuperCashFeatures { get; } = [];
}
