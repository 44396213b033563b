using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Skills.Tutorials;

/// <summary>One of the two arrows to the first skill. They share a saved state, and take turns while the points suffice.</summary>
public sealed class UnlockFirstSkillTutorialController : AbstractTutorialController
{
    public UnlockFirstSkillTutorialController(TutorialModel model, IEventBus eventBus, LevelModel skill, IObservable<bool> hasTurn)
        : base(model, eventBus)
    {
        skill.Level.Where(level => level < 1).Subscribe(_ => StartTutorial()).AddTo(Disposer);
        skill.Level.Where(level => level > 0).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
        hasTurn.CombineLatest(skill.LevelupAvailable, (isTurn, canAfford) => isTurn && canAfford)
            .Subscribe(model.SetIsUserActionExpected)
            .AddTo(Disposer);
    }
}
