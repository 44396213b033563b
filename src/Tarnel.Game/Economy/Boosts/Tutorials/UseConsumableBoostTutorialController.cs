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
        model.IsUserActionExpected.Merge(running.IsActive).Where(_ => running.IsActive.Value)
            .Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
