using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Brings in levels with the first sale, and points the way while the first one is affordable.</summary>
public sealed class WorkstationLevelTutorialController : AbstractTutorialController
{
    public WorkstationLevelTutorialController(TutorialBaseModel model, IEventBus eventBus, LevelModel level)
        : base(model, eventBus)
    {
        StartOn(eventBus.Receive<MarketTransporterFinishedUnloadAtStartEvent>());
        // The first workstation announces whether its level can be bought while it is built, before this step listens, so the
        // arrow also starts from the level as it stands: otherwise it would not come back after a restart until the cash changed.
        ExpectActionWhile(eventBus.Receive<WorkstationLevelupCanBuyChangedEvent>()
            .Prepend(new(level.LevelupAvailable.Value, 1, level.Level.Value))
            .Where(e => e is { Slot: 1, CurrentLevel: 1 })
            .Select(e => e.CanBuy));

        // Holding the button buys levels without a click, and can spend so much that no click could follow.
        FinishOn(level.Level.Where(reached => reached > 1));
    }
}
