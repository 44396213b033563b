using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Skills.Models;

/// <summary>A bell: it has the parameters of its level while it rings, and those of level 0 otherwise.</summary>
public abstract class AbstractTimedSkillModel : AbstractSkillModel
{
    private readonly ReactiveProperty<bool> _isActive = new(false);

    protected AbstractTimedSkillModel(SkillDefinition skill)
        : base(skill)
    {
        var levels = new SkillImporterAdapter(skill.Levels, skill.Id);
        ActiveTimedData = levels.ActiveTimed;
        CooldownTimedData = levels.CooldownTimed;
    }

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public ITimedData ActiveTimedData { get; }

    public ITimedData CooldownTimedData { get; }

    public override void UpdateLevel(int level) => base.UpdateLevel(_isActive.Value ? level : 0);

    public void SetActive(bool isActive, int currentLevel)
    {
        _isActive.Value = isActive;
        UpdateLevel(currentLevel);
    }
}
