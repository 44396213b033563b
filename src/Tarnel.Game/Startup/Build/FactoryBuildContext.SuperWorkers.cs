/*
 * Holds the super workers, their chests and their assignment panel for later steps. Crew is read
 * by the market step, the layout assistant and the epic abilities, so it must be set before them.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Assignments;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Startup.Build;

// The super workers and their chests.
public sealed partial class FactoryBuildContext
{
    public SuperWorkerBundleController SuperWorkers { get; set; } = null!;

    public ChestCardsDistributionController Chests { get; set; } = null!;

    public SuperWorkerCrew Crew { get; set; } = null!;

    public SuperWorkerAssignmentPanelController AssignmentPanel { get; set; } = null!;

    public ITutorialModel AssignWorkerTutorial { get; set; } = null!;
}
