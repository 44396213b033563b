using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Skills.Tutorials;

/// <summary>Reveals the skills once the player holds enough cash, and leads the way until the tree is entered.</summary>
public sealed class UnlockSkillTreeTutorialController : AbstractTutorialController
{
    public UnlockSkillTreeTutorialController(TutorialModel model, IEventBus eventBus, AbstractCurrencyModel cash, double unlockAmount)
        : base(model, eventBus)
    {
        PointFrom(cash.Amount.Where(amount => amount >= unlockAmount));

        // The factory and the map each have a controller, and either may start the step.
        ExpectActionWhile(model.CurrentState.Select(_ => IsRunning));
        FinishOn(eventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.SkillTree && IsRunning));
    }
}
