using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Skills.Models;

/// <summary>A bell: it has the parameters of its level while it rings, and those of level 0 otherwise.</summary>
public abstract class AbstractTimedSkillModel : AbstractSkillModel
{
    private bool _isActive;

    protected AbstractTimedSkillModel(SkillDefinition skill)
        : base(skill)
    {
        var levels = new SkillImporterAdapter(skill.Levels, skill.Id);
        ActiveTimedData = levels.ActiveTimed;
        CooldownTimedData = levels.CooldownTimed;
    }

    public ITimedData ActiveTimedData { get; }

    public ITimedData CooldownTimedData { get; }

    public override void UpdateLevel(int level) => base.UpdateLevel(_isActive ? level : 0);

    public void SetActive(bool isActive, int currentLevel)
    {
        _isActive = isActive;
        UpdateLevel(currentLevel);
    }
}
