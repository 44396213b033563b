namespace Tarnel.Game.Skills.Models;

/// <summary>A skill with the four parameters of its level. The first is its strength, of which 1 changes nothing.</summary>
public abstract class AbstractSkillModel(SkillDefinition skill) : AbstractModel
{
    private readonly ReactiveProperty<double>[] _params = [new(0), new(0), new(0), new(0)];
    private readonly ReactiveProperty<bool> _isParentSkillUnlocked = new(false);

    public int Id => skill.Id;

    public SkillType Type => skill.Type;

    public IReadOnlyReactiveProperty<double> Param1 => _params[0];

    public IReadOnlyReactiveProperty<double> Param2 => _params[1];

    public IReadOnlyReactiveProperty<double> Param3 => _params[2];

    public IReadOnlyReactiveProperty<double> Param4 => _params[3];

    /// <summary>The parent has a level or, for the first skills of a path, the path's factory is owned.</summary>
    public IReadOnlyReactiveProperty<bool> IsParentSkillUnlocked => _isParentSkillUnlocked;

    public virtual void UpdateLevel(int level)
    {
        for (var i = 0; i < _params.Length; i++)
        {
            _params[i].Value = skill.Levels.GetParam(i + 1, Id, level);
        }
    }

    public void UpdateIsParentSkillUnlocked(bool isUnlocked) => _isParentSkillUnlocked.Value = isUnlocked;
}
