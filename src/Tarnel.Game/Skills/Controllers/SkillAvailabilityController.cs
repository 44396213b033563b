using Tarnel.Game.Production.Levels;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Controllers;

/// <summary>Opens a skill while its parent has a level.</summary>
public sealed class SkillAvailabilityController : AbstractController
{
    public SkillAvailabilityController(AbstractSkillModel skill, LevelModel parent) =>
        parent.Level.Subscribe(level => skill.UpdateIsParentSkillUnlocked(level > 0)).AddTo(Disposer);
}
