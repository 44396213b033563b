using Tarnel.Game.Production.Levels;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Controllers;

/// <summary>Keeps a skill's parameters in step with its level.</summary>
public abstract class AbstractSkillController : AbstractController
{
    protected AbstractSkillController(AbstractSkillModel skillModel, LevelModel levelModel)
    {
        SkillModel = skillModel;
        LevelModel = levelModel;
        levelModel.Level.Subscribe(skillModel.UpdateLevel).AddTo(Disposer);
    }

    public AbstractSkillModel SkillModel { get; }

    public LevelModel LevelModel { get; }

    /// <summary>What a tap on the skill's button does.</summary>
    public abstract void Activate();
}
