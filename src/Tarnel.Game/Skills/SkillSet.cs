using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills;

/// <summary>All skills of one scene, in the order of the table. Every scene has its own set over the same saved levels.</summary>
public sealed class SkillSet(IEnumerable<SkillBundle> skills, IReadOnlyList<int> hiddenIds)
{
    private readonly OrderedDictionary<int, SkillBundle> _skills = new(skills.Select(skill => KeyValuePair.Create(skill.Id, skill)));

    public IEnumerable<SkillBundle> All => _skills.Values;

    /// <summary>The skills that have a node in the tree.</summary>
    public IEnumerable<SkillBundle> InTree => All.Where(skill => !hiddenIds.Contains(skill.Id));

    public SkillBundle this[int id] => _skills[id];

    public SkillBundle this[Factory factory, FactorySpecificSkill skill] => this[SkillsUtil.GetSkillId(factory, skill)];

    public IEnumerable<SkillBundle> OfTypes(params IReadOnlyList<SkillType> types) =>
        All.Where(skill => types.Contains(skill.SkillModel.Type));

    public List<T> ModelsOf<T>(params IReadOnlyList<SkillType> types)
        where T : AbstractSkillModel => [.. OfTypes(types).Select(skill => (T)skill.SkillModel)];
}
