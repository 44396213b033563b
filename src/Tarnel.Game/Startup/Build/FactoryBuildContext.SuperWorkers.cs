using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Startup.Build;

// The super workers and their chests.
public sealed partial class FactoryBuildContext
{
    public SuperWorkerBundleController SuperWorkers { get; set; } = null!;

    public ChestCardsDistributionController Chests { get; set; } = null!;

    public SuperWorkerCrew Crew { get; set; } = null!;
}
