using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Skills.Tutorials;

/// <summary>Points at the red bell from the moment it is owned until it is first rung.</summary>
public sealed class UseFirstSkillTutorialController : AbstractTutorialController
{
    public UseFirstSkillTutorialController(TutorialModel model, IEventBus eventBus, LevelModel skill, TimedModel cooldown)
        : base(model, eventBus)
    {
        model.SetIsUserActionExpected(true);
        skill.Level.Where(level => level > 0).Subscribe(_ => StartTutorial()).AddTo(Disposer);
        cooldown.IsActive.IfTrue().Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
