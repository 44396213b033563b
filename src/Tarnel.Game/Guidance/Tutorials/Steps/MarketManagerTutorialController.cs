using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Managers;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>
/// The market's manager, whose turn comes after the workstation's. A workstation manager hired before this build counts too: its
/// step does not speak again, and the market's turn would never come after a restart.
/// </summary>
public sealed class MarketManagerTutorialController(
    TutorialBaseModel model, IEventBus eventBus, AbstractManagerModel manager, ManagerPoolController pool)
    : AbstractManagerTutorialController(
        model,
        eventBus,
        manager,
        eventBus.Receive<WorkstationManagerActiveEvent>().Select(_ => true).Prepend(pool.AnyWorkstationManagerActive));
