using Tarnel.Game.Production.Levels;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Controllers;

/// <summary>Runs a skill that works without being asked to.</summary>
public sealed class PassiveSkillController(AbstractSkillModel skillModel, LevelModel levelModel)
    : AbstractSkillController(skillModel, levelModel)
{
    public override void Activate()
    {
    }
}
