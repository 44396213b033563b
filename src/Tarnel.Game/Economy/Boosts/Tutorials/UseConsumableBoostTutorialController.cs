using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Economy.Boosts.Tutorials;

/// <summary>Leads the player from owning a first boost to running it.</summary>
public sealed class UseConsumableBoostTutorialController : AbstractTutorialController
{
    public UseConsumableBoostTutorialController(
        TutorialBaseModel model, IEventBus eventBus, ITutorialModel previousTutorial, ActiveConsumableBoostModel running)
        : base(model, eventBus)
    {
        if (IsCompleted)
        {
            return;
        }

        previousTutorial.CurrentState.Where(state => state == TutorialState.AfterTutorial)
            .Subscribe(_ => StartWithUserActionExpected())
            .AddTo(Disposer);
        // A boost that already runs when the step begins does not count: the step asks for one to be started.
        running.IsActive.IfTrue().Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
